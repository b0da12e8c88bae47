/*
 * Plays the same game in the real window and in a twin without one, and uses the twin's pictures
 * as the measure. At each step the window gets its input first, then the twin is brought to the
 * same point, and CatchUp waits for the window to show the twin's picture in a given area. The
 * photo that the window saves is compared with the twin's last.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Desktop.Tests;

/// <summary>The effects on the window's GPU, checked against a windowless twin who has none.</summary>
public sealed class PhotoWindowTests : IDisposable
{
    private static readonly Vector2 English = new(790, 400);

    // Nothing here moves by itself.
    private static readonly Box Panel = new(Vector2.Zero, new(Screen.Width, 440));
    private static readonly Box Sky = new(new(0, 1800), Screen.Size);

    private readonly RealWindow _window = new();
    private readonly Player _twin = new Player().KnowingTheGame();

    [Fact]
    public void Stacked_effects_look_the_same_in_the_window_and_in_the_saved_photo()
    {
        // The twin already knows the game, so its preferences must be in the data folder before
        // the window starts, or the two would begin differently.
        File.WriteAllBytes(Path.Combine(_window.DataFolder, PreferenceFile.Name), PreferenceJson.Write(_twin.Preferences.Snapshot()));
        _window.Start("--size", "540x960");
        CatchUp(_twin.Start().Wait(3), Box.Around(new(850, 400), new(20)));
        _window.Click(Screen.Centre);
        CatchUp(_twin.Tap(Screen.Centre).Wait(3), Box.Around(English, new(440, 150)));
        _window.Click(English);
        CatchUp(_twin.Tap(English).Wait(4), Panel);
        _window.Drag(new(540, 1850), new(540, 1500));
        CatchUp(_twin.PassIntro(), Panel);

        Click("ToPhotoButtom", Panel);
        Click("EffectScrollView/Sepia", Sky);
        Click("EffectScrollView/Bloom", Sky);
        Click("ScreenshotButton", Box.Around(new(540, 305), new(760, 120)));

        var photo = PhotoFiles.Load(Assert.Single(Directory.GetFiles(Path.Combine(_window.DataFolder, "DCIM"))))!;
        var expected = (Sprite)_twin.Find("SharePop/Photo").Get<GraphicRenderer>().Graphic!;
        // A few scattered points are compared in blue alone, with a small tolerance for rounding.
        foreach (var (x, y) in new[] { (10, 10), (576, 100), (1000, 1700), (100, 2040) })
            Assert.Equal(expected.PixelAt(x, y).B, photo.PixelAt(x, y).B, 0.03f);
        _window.Quit();
    }

    public void Dispose()
    {
        _window.Dispose();
        _twin.Dispose();
    }

    private void Click(string control, Box changes)
    {
        _window.Click(_twin.PointOf(_twin.Find(control)));
        CatchUp(_twin.Tap(control).Wait(1.5f), changes);
    }

    /// <summary>
    /// The picture is taken once and the window must come to match it, so the area may hold only
    /// what has come to rest.
    /// </summary>
    private void CatchUp(Player twin, Box area)
    {
        var picture = twin.Picture();
        _window.WaitUntil(() => _window.Shows(picture, area));
    }
}
