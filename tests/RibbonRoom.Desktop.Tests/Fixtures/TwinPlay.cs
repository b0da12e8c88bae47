using RibbonRoom.Game.Frame;

namespace RibbonRoom.Desktop.Tests.Fixtures;

/// <summary>
/// Plays in a real window and, move for move, without one. The windowless twin knows where things are and how they look.
/// The real game is never behind it when a move arrives, so a press that lands for the twin lands in the window too.
/// </summary>
public sealed class TwinPlay(Player twin) : IDisposable
{
    /// <summary>A corner of the screen that holds no control.</summary>
    public static readonly Vector2 Nowhere = new(1065, 1905);

    public RealWindow Window { get; } = new();
    public Player Twin => twin;

    /// <summary>Starts both games, the window's with any further options, chooses English on the title and pulls the curtain open.</summary>
    public TwinPlay StartInRoom(params string[] options)
    {
        Window.IsSideways = false;
        Window.Start(["--size", "540x960", .. options]);

        // Clear of the lettering, which moves as the invitation pulses.
        var endOfInvitation = twin.Start().Wait(3).PointOf(twin.Find("Invitation")) + new Vector2(305, 0);
        Expect(Box.Around(endOfInvitation, new(20))).Idle(1).Tap("Texten", thenIdle: 0);
        twin.WaitUntil(() => twin.SceneName == SceneNames.Customising).Wait(1);
        return Expect(Box.Around(new(540, 320), new(800, 200))).Drag(new(540, 1850), new(540, 1750)).Idle(2.3f);
    }

    public Vector2 PointOf(string path) => twin.PointOf(twin.Find(path));

    public TwinPlay Idle(float seconds, Vector2? at = null)
    {
        if (seconds > 0)
            Window.Idle(seconds, at ?? Nowhere);
        for (var clicks = RealWindow.ClicksIn(seconds); clicks > 0; clicks--)
            twin.Tap(at ?? Nowhere);
        return this;
    }

    /// <summary>Taps a control that is in view, and gives what it sets off the time to settle.</summary>
    public TwinPlay Tap(string path, float thenIdle = 0.7f)
    {
        var point = PointOf(path);
        Window.Click(point);
        twin.Tap(path);
        Assert.True(Vector2.Distance(point, twin.World.Input.Pointer) < 1, $"{path} is out of view");
        return Idle(thenIdle);
    }

    public TwinPlay Drag(Vector2 from, Vector2 to)
    {
        Window.Drag(from, to);
        twin.Drag(from, to);
        return this;
    }

    /// <summary>Holds the button, which moves her lines on, until the key of a tutorial is stored.</summary>
    public TwinPlay Listen(string doneKey)
    {
        Window.Drag(Nowhere, Nowhere, holdUntil: () => Window.Saved.Has(doneKey));
        twin.Press(Nowhere).WaitUntil(() => twin.Preferences.Has(doneKey), seconds: 60).Release();
        return this;
    }

    /// <summary>Waits until areas of the window look as they do for the twin now.</summary>
    public TwinPlay Expect(params Box[] areas)
    {
        var picture = twin.Picture();
        Window.WaitUntil(
            () => areas.All(area => Window.Shows(picture, area)), $"the twin's picture in {string.Join(", ", areas)}");
        return this;
    }

    public void Dispose()
    {
        Window.Dispose();
        twin.Dispose();
    }
}
