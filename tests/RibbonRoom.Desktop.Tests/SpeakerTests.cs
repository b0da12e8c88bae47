/*
 * Plays two clips whose file does not exist, the first while the logger throws and the second once
 * it works again. The semaphore in the logs tells the test when the other thread has tried to
 * write a line.
 */
using RibbonRoom.Desktop.Services;
using SDL;

namespace RibbonRoom.Desktop.Tests;

/// <summary>The feeding thread on SDL's silent audio device.</summary>
[Collection("SDL")]
public sealed class SpeakerTests
{
    [Fact]
    public void A_sound_that_fails_while_the_log_fails_too_is_dropped_and_the_feeding_goes_on()
    {
        var logs = new FailingLogs { Fails = true };
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        try
        {
            using var speakers = new Speakers();
            speakers.Open(logs.CreateLogger("Audio"));

            speakers.Play(new AudioClip("Lost", "no such file.ogg"), loop: false, volume: 1, pitch: 1);
            // Fails may be cleared only after this wait, or the first line could still be kept and
            // Assert.Single would find two.
            Assert.True(logs.Tried.Wait(Eventually.Limit));
            logs.Fails = false;
            speakers.Play(new AudioClip("Missing", "no such file.ogg"), loop: false, volume: 1, pitch: 1);
            Assert.True(logs.Tried.Wait(Eventually.Limit));
        }
        finally
        {
            // The speakers are disposed on leaving the try block, so the audio subsystem closes
            // after them.
            SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL3.SDL_ResetHint(SDL3.SDL_HINT_AUDIO_DRIVER);
        }

        Assert.StartsWith("Audio: The sound Missing could not be played", Assert.Single(logs.Lines));
    }
}
