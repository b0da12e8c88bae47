/*
 * Covers the title scene up to the change into the room: choosing a language, tapping on at
 * awkward moments, and an invitation that waits for the room's loading. Checks are placed before,
 * during and after the change, so the lengths of the waits are part of what is tested.
 */
namespace RibbonRoom.Tests.Frame;

public class TitleTests
{
    private static readonly Vector2 Japanese = new(290, 400), English = new(790, 400);

    [Theory]
    [InlineData("ja", "リボンを ひっぱってね！")]
    [InlineData("en", "Pull the ribbon!")]
    public void The_first_language_chosen_is_stored_and_leads_into_the_room(string language, string caption)
    {
        var (chosen, other) = language == "ja" ? (Japanese, English) : (English, Japanese);
        using var player = new Player().Start().Wait(0.5f).Tap(chosen).Wait(0.4f);
        // The first tap chooses nothing yet, although it lands on the language's place.
        Assert.False(player.Preferences.Has(Languages.Key));

        // The tap on the other language follows at once and must not change the choice. 0.9 s
        // later the wall is opaque and the music silent, but the title is still the scene.
        player.Tap(chosen).Tap(other).Wait(0.9f);
        Assert.Equal((language, SceneNames.Title), (player.World.Language, player.SceneName));
        Assert.Equal(1, player.Find("LoadWall").Get<Renderer>().Alpha);
        Assert.Equal(0, Assert.Single(player.Audio.Played, voice => voice.Loops).Volume);

        player.Wait(0.8f);
        Assert.Equal([SceneNames.Customising], player.World.Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal("BGM/Room", Assert.Single(player.Audio.Played, voice => voice is { Loops: true, IsStopped: false }).Name);
        Assert.False(player.Sees("LoadWall"));
        Assert.Contains(caption, player.Texts);
    }

    [Fact]
    public void The_title_can_be_left_in_any_frame_around_a_walkers_first()
    {
        // Each count gets a fresh player, so that leaving after 230 to 249 steps is tried one by
        // one.
        for (var frames = 230; frames < 250; frames++)
        {
            using var player = new Player().Start().Tap(English).Step(frames).Tap(English);
            Assert.Equal(SceneNames.Customising, player.Wait(1.5f).SceneName);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_invitation_waits_for_the_room_to_be_ready(bool isStalled)
    {
        using var player = new Player { BackgroundIsStalled = isStalled }.Start().Wait(1);
        Assert.Equal(!isStalled, player.Texts.Contains("Tap to start"));
    }
}
