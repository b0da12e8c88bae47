using SkiaSharp;

namespace RibbonRoom.Tests.Platform;

/// <summary>What a window shows of the images that it keeps.</summary>
public sealed class WindowPaintingTests
{
    private static readonly VectorGraphic Sheet = new Sketch().Fill(Box.OfSize(28, 50), Rgba.White).Finish();

    [Fact]
    public void A_draft_stands_in_while_a_large_image_is_made_in_the_background()
    {
        using var player = Player.With(Tinted(Rgba.Black));
        player.BackgroundIsStalled = true;

        Assert.Equal(SKColors.Black, Show(player));
    }

    [Fact]
    public void Any_change_to_a_pile_that_lay_still_shows_at_once()
    {
        var top = Tinted(new(1, 0, 0));
        using var player = Player.With(Tinted(Rgba.Black), Tinted(Rgba.Black), top);
        (Action Change, SKColor Seen)[] changes =
        [
            (() => top.Get<Renderer>().Color = new(0, 0, 1), SKColors.Blue),
            (() => top.Position = new(20, 0), SKColors.Black),
            (() => top.Position = default, SKColors.Blue),
            (() => top.Active = false, SKColors.Black),
        ];

        foreach (var (change, seen) in changes)
        {
            Assert.Equal(Show(player), Show(player, paintings: 12));
            change();
            Assert.Equal(seen, Show(player));
        }
    }

    private static SceneObject Tinted(Rgba color) =>
        new("Sheet", new GraphicRenderer(Sheet) { Color = color }) { SortingLayer = Sorting.Wall };

    private static SKColor Show(Player player, int paintings = 1)
    {
        using var window = new SKBitmap(180, 320);
        using var canvas = new SKCanvas(window);
        for (; paintings > 0; paintings--)
            player.Step().World.Painter.Paint(canvas, window.Width, window.Height);
        return window.GetPixel(90, 160);
    }
}
