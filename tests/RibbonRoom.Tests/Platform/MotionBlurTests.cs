/*
 * Paints a wall that turns from white to black under a camera with motion blur, and reads the
 * middle pixel to see how much of the earlier frames is left.
 */
using SkiaSharp;

namespace RibbonRoom.Tests.Platform;

public sealed class MotionBlurTests
{
    [Fact]
    public void A_change_melts_in_while_the_blur_is_on_but_never_in_a_photo_or_from_an_earlier_blur()
    {
        var blur = new MotionBlur { Enabled = true };
        var wall = new BlockRenderer(Box.OfSize(100, 100)) { SortingLayer = Sorting.Wall };
        using var player = Player.With(new SceneObject("Camera", new Camera(), blur), new SceneObject("Wall", wall));
        using var window = new SKBitmap(18, 32);
        using var canvas = new SKCanvas(window);

        int Show(Rgba color)
        {
            wall.Color = color;
            player.Step().World.Painter.Paint(canvas, window.Width, window.Height);
            return window.GetPixel(9, 16).Red;
        }

        Assert.Equal(255, Show(Rgba.White));
        // The bounds let each painting keep about 67 to 78% of the last: at 73%, 255 falls to 186,
        // then 136.
        Assert.InRange(Show(Rgba.Black), 170, 200);
        Assert.InRange(Show(Rgba.Black), 115, 150);
        Assert.Equal(Rgba.Black, player.World.Painter.Snapshot(18, 32).PixelAt(9, 16));

        // Leftover grey from before the switch would show in the second of these readings.
        blur.Enabled = false;
        Assert.Equal(0, Show(Rgba.Black));
        blur.Enabled = true;
        Assert.Equal(0, Show(Rgba.Black));
    }
}
