/*
 * Paints the player's world into a small off-screen bitmap and reads pixels back, to check that
 * graphics show without delay and that no outdated image stays visible. Two tests stall the
 * background work, so what they see cannot have come from there. The third lets a pile of sheets
 * lie still before each change and expects the next single painting to show it.
 */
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
    public void Every_graphic_shows_from_its_first_frame_however_long_the_others_take_to_make()
    {
        // Forty new graphics that are slow to rasterise: those made first use up the painting's time.
        var cells = Enumerable.Range(0, 40).Select(index => new Vector2(index % 5 * 5.6f - 11.2f, index / 5 * 6.25f - 21.9f)).ToList();
        using var player = Player.With([.. cells.Select(Busy)]);
        player.BackgroundIsStalled = true;

        using var window = new SKBitmap(180, 320);
        using (var canvas = new SKCanvas(window))
            player.Step().World.Painter.Paint(canvas, window.Width, window.Height);
        var camera = player.World.Camera;
        // World positions become screen pixels and are then scaled to the 180-pixel window. The
        // height is subtracted from because bitmap rows count downwards; "is var at" matches any
        // value and just names it.
        var empty = cells.Where(cell => camera.WorldToScreen(cell) * window.Width / Screen.Width is var at
            && window.GetPixel((int)at.X, window.Height - (int)at.Y) != SKColors.Black);
        Assert.Empty(empty);
    }

    [Fact]
    public void Any_change_to_a_pile_that_lay_still_shows_at_once()
    {
        var top = Tinted(new(1, 0, 0));
        // The changes build on each other, so their order matters. The sheet is 28 wide: moved by
        // 20 it spans 6 to 34 and uncovers the black one at the centre, and moved back it is still
        // blue.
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
            // Twelve paintings give the pile time to count as still, and must look the same as one
            // painting.
            Assert.Equal(Show(player), Show(player, paintings: 12));
            change();
            Assert.Equal(seen, Show(player));
        }
    }

    private static SceneObject Busy(Vector2 cell)
    {
        // Each cell gets a sketch of its own, so no two can share one finished image as the tinted
        // sheets do.
        var sketch = new Sketch().Fill(Box.OfSize(4, 4), Rgba.Black);
        for (var dot = 0; dot < 1500; dot++)
            sketch.Fill(Box.Around(new(dot % 40 * 0.1f - 2, dot / 40 * 0.1f - 2), new(0.3f)), Rgba.Black, 0.15f);
        return new SceneObject("Busy", new GraphicRenderer(sketch.Finish())) { Position = cell, SortingLayer = Sorting.Wall };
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
