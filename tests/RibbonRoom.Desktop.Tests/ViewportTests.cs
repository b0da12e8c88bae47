/*
 * Checks the mapping between window points, whose y runs down, and the 1080 x 1920 screen, whose y
 * runs up, in both directions. The screen keeps its shape, so a window of another shape has bars,
 * and points there map outside the screen.
 */
using RibbonRoom.Desktop.Windowing;

namespace RibbonRoom.Desktop.Tests;

/// <summary>Where the screen lies in windows of every shape.</summary>
public sealed class ViewportTests
{
    [Theory]
    [InlineData(540, 960, false, 145, 760, 290, 400)]
    [InlineData(1000, 960, false, 230, 960, 0, 0)]
    [InlineData(1000, 960, false, 0, 0, -460, 1920)]
    [InlineData(270, 1000, false, 270, 260, 1080, 1920)]
    [InlineData(960, 540, true, 960, 540, 0, 0)]
    [InlineData(960, 540, true, 960, 0, 1080, 0)]
    [InlineData(960, 1000, true, 0, 770, 0, 1920)]
    [InlineData(1200, 540, true, 220, 40, 1000, 1720)]
    public void Maps_the_pointer_to_the_screen_and_back(
        int width, int height, bool sideways, int x, int y, int screenX, int screenY)
    {
        // For 1000 x 960 upright, the scale is 2 and the screen 540 wide, leaving bars of 230, so
        // x = 0 gives -460. Sideways, the window's right edge is the screen's bottom.
        var viewport = new Viewport(new(width, height), sideways);

        Assert.Equal(new(screenX, screenY), Vector2.Round(viewport.ToScreen(new(x, y))));
        Assert.Equal(new(x, y), Vector2.Round(viewport.ToWindow(new Vector2(screenX, screenY))));
    }

    /// <summary>
    /// With no area the scale has nothing to divide by, yet neither infinity nor NaN may come out.
    /// </summary>
    [Fact]
    public void A_window_without_area_still_gives_numbers() =>
        Assert.True(float.IsFinite(new Viewport(Vector2.Zero, isSideways: false).ToScreen(Vector2.One).Length()));
}
