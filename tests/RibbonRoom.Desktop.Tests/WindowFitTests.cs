using RibbonRoom.Desktop.Windowing;

namespace RibbonRoom.Desktop.Tests;

/// <summary>A window asked for larger than the display fits on it, in its shape, and says so.</summary>
public sealed class WindowFitTests
{
    // The room that a display of 800 x 600 leaves below a title bar.
    private static readonly Box Room = new(new(0, 48), new(800, 600));

    [Theory]
    [InlineData(540, 960, 310, 552)]
    [InlineData(1080, 1920, 310, 552)]
    [InlineData(310, 552, 310, 552)]
    [InlineData(270, 480, 270, 480)]
    [InlineData(1300, 800, 800, 492)]
    [InlineData(2000, 500, 800, 200)]
    [InlineData(700, 5000, 90, 552)]
    public void A_size_that_fits_is_kept_and_a_larger_one_shrinks_in_its_shape(
        int width, int height, int fittedWidth, int fittedHeight) =>
        Assert.Equal(new(fittedWidth, fittedHeight), WindowFit.Size(new(width, height), Room));

    // At a display scale of 1.25 or 1.5, an odd size in points is a fraction of a pixel, which fits as well as a whole one.
    [Theory]
    [InlineData(310, 552, false)]
    [InlineData(270.5f, 480.5f, false)]
    [InlineData(338.75f, 551.25f, false)]
    [InlineData(310, 552.5f, true)]
    [InlineData(338.75f, 601.25f, true)]
    public void Only_a_size_larger_than_the_room_shrinks(float width, float height, bool shrinks) =>
        Assert.Equal(shrinks, WindowFit.Shrinks(new(width, height), Room));

    [Theory]
    [InlineData(245, 24, 310, 552, 245, 48)]
    [InlineData(-140, -660, 310, 552, 0, 48)]
    [InlineData(600, 300, 310, 552, 490, 48)]
    [InlineData(100, 100, 270, 480, 100, 100)]
    [InlineData(-50, 200, 1000, 700, 0, 48)]
    public void A_window_is_moved_just_enough_to_lie_wholly_in_the_room(
        int x, int y, int width, int height, int placedX, int placedY) =>
        Assert.Equal(new(placedX, placedY), WindowFit.Corner(new(x, y), new(width, height), Room));

    [Fact]
    public void A_window_too_tall_for_a_small_display_opens_wholly_on_it_and_the_log_says_so_once()
    {
        using var twin = new Player().Start();
        using var window = new RealWindow(new VirtualDisplay(800, 600));
        window.Start("--size", "1080x1920");

        var frame = window.Frame;
        Assert.Equal(new(310, 552), frame.Size);
        Assert.Equal(frame, frame.Intersect(new(Vector2.Zero, window.Display.Size)));

        var title = twin.Wait(3).Picture();
        window.WaitUntil(() => window.Shows(title, WindowTests.EndOfInvitation));
        var log = window.Quit();
        Assert.Single(log.Split('\n'), line => line.Contains("1080x1920 does not fit on the display, so it opens at 310x552"));
    }

    // At such a display scale, a size in points is a fraction of a pixel, which the window rounds.
    [Theory]
    [InlineData("1.25", "271x481", 339, 601)]
    [InlineData("1.5", "301x533", 452, 800)]
    public void A_window_that_is_only_rounded_to_whole_pixels_opens_so_and_the_log_does_not_call_it_too_large(
        string scale, string size, int width, int height)
    {
        using var window = new RealWindow { Environment = [("SDL_VIDEO_X11_SCALING_FACTOR", scale)] };
        window.Start("--size", size);

        Assert.Equal(new(width, height), window.Frame.Size);
        var log = window.Quit();
        Assert.Contains("Ribbon Room: quitting on SIGTERM", log);
        Assert.DoesNotContain("does not fit", log);
    }
}
