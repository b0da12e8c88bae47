using RibbonRoom.Game.Content;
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

    /// <summary>
    /// Starts both games, the window's with any further options, chooses a language on the title and pulls the curtain
    /// open.
    /// </summary>
    public TwinPlay StartInRoom(string language = Languages.English, params string[] options)
    {
        Window.IsSideways = false;
        Window.Start(["--size", "540x960", .. options]);

        // Clear of the lettering, which moves as the invitation pulses.
        var endOfInvitation = twin.Start().Wait(3).PointOf(twin.Find("Invitation")) + new Vector2(305, 0);
        Expect(Box.Around(endOfInvitation, new(20))).Idle(1).Tap("Text" + language, thenIdle: 0);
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

    /// <summary>
    /// Presses once for each of her lines as it shows in both games, until the key of a tutorial is stored. A press ends one
    /// line however long it is held, so each is held until the next line shows, and none is left to land after the talk.
    /// </summary>
    /// <param name="doneKey">The key that the tutorial stores at its end.</param>
    /// <param name="at">Where to press for the line that shows; where nothing is, if not given.</param>
    public TwinPlay Listen(string doneKey, Func<Vector2>? at = null)
    {
        bool IsOver() => twin.Preferences.Has(doneKey);
        TextRenderer? Said() => twin.FindAll("talk" + twin.World.Language).FirstOrDefault(twin.Sees)?.Get<TextRenderer>();

        // A stage builds its bubble as it opens.
        twin.WaitUntil(() => Said() is not null || IsOver(), seconds: 30);
        var line = Said() ?? twin.Find("talk" + twin.World.Language).Get<TextRenderer>();
        while (!IsOver())
        {
            // The bubble is at its full size by then.
            var said = line.Text;
            Expect(AreaOf(twin.Wait(0.3f), line.Owner));
            var point = at?.Invoke() ?? Nowhere;
            Window.Hold(point);
            twin.Press(point).WaitUntil(() => (line.Text != said && twin.Sees(line.Owner)) || IsOver(), seconds: 10);
            if (IsOver())
                Window.WaitUntil(() => Window.Saved.Has(doneKey));
            else
                Expect(AreaOf(twin.Wait(0.3f), line.Owner));
            Window.LetGo();
            twin.Release();
        }
        return this;
    }

    /// <summary>
    /// Holds one press until the key of a tutorial is stored: it ends the line it went down in, and she says the others
    /// to their end. Unlike <see cref="Listen"/>, this needs no line to show in both games at once, as in a scene that
    /// the window opens well before its twin.
    /// </summary>
    public TwinPlay SitThrough(string doneKey)
    {
        Window.Drag(Nowhere, Nowhere, holdUntil: () => Window.Saved.Has(doneKey));
        twin.Press(Nowhere).WaitUntil(() => twin.Preferences.Has(doneKey), seconds: 200).Release();
        return this;
    }

    /// <summary>The box on the screen around what an object draws.</summary>
    private static Box AreaOf(Player player, SceneObject target)
    {
        var drawn = Player.Drawn(target);
        var (corner, opposite) = (player.World.Camera.WorldToScreen(drawn.Min), player.World.Camera.WorldToScreen(drawn.Max));
        return new(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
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
