namespace RibbonRoom.Desktop.Tests.Fixtures;

/// <summary>An environment in which no sound server or card is to be found, whatever the machine has.</summary>
public sealed class NoSoundDevice : IDisposable
{
    private readonly TemporaryFolder _nowhere = new();

    public NoSoundDevice()
    {
        var noCards = Path.Combine(_nowhere.Path, "no-cards.conf");
        File.WriteAllText(noCards, "");
        Environment =
        [
            ("SDL_AUDIO_DRIVER", ""), ("XDG_RUNTIME_DIR", _nowhere.Path), ("PULSE_SERVER", "unix:/nowhere"),
            ("ALSA_CONFIG_PATH", noCards),
        ];
    }

    /// <summary>The variables for the game's environment.</summary>
    public (string Name, string Value)[] Environment { get; }

    public void Dispose() => _nowhere.Dispose();
}
