using SkiaSharp;

namespace RibbonRoom.Tests.Platform;

/// <summary>A radial fill, in a window and in a picture, looks as a clip to a wedge of a circle about its centre would.</summary>
public sealed class RadialFillTests
{
    private const int Width = 180, Height = 320;

    // A soft edge may differ by a few steps of coverage, which is less than a seam or a missing sliver would be.
    private const float EdgeTolerance = 0.16f, MeanTolerance = 0.002f;

    private static readonly float[] Amounts = [0.001f, 0.13f, 0.37f, 0.5f, 0.62f, 0.87f, 0.999f];

    private static readonly VectorGraphic Disc = new Sketch().Fill(Box.OfSize(10, 10), new(1, 0.6f, 0.2f), 5).Finish();

    /// <summary>The game's dials, a box that is neither square nor centred on its pivot, a picture of pixels, and a turned dial.</summary>
    public static TheoryData<string, bool> Shapes()
    {
        var shapes = new TheoryData<string, bool>();
        foreach (var shape in new[] { "disc", "bar", "pixels", "turned" })
        {
            shapes.Add(shape, true);
            shapes.Add(shape, false);
        }
        return shapes;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_radial_fill_looks_as_a_clip_to_a_wedge_does(string shape, bool inWindow)
    {
        var (renderer, dial) = Dial(shape);
        using var player = Player.With(dial);
        float[] Show(float amount)
        {
            renderer.FillAmount = amount;
            return inWindow ? Window(player) : Picture(player);
        }
        var (empty, whole) = (Show(0), Show(1));

        foreach (var amount in Amounts)
        {
            var wedge = Coverage(OldWedge(renderer.Bounds, amount), ToWindow(dial));
            var expected = empty.Select((under, index) => under + (whole[index] - under) * wedge[index / 4]).ToArray();
            var differences = Show(amount).Select((seen, index) => float.Abs(seen - expected[index])).ToArray();

            var worst = Array.IndexOf(differences, differences.Max()) / 4;
            Assert.True(
                differences.Max() <= EdgeTolerance,
                $"At {amount}, the pixel at {worst % Width}, {worst / Width} is off by {differences.Max()}");
            Assert.True(differences.Average() <= MeanTolerance, $"At {amount}, pixels are off by {differences.Average()} on average");
        }
    }

    private static (GraphicRenderer Renderer, SceneObject Dial) Dial(string shape)
    {
        var renderer = shape switch
        {
            "bar" => new GraphicRenderer(new Sketch().Fill(new Box(new(-3, -1), new(13, 5)), new(0.2f, 0.5f, 1), 2).Finish())
            { FillsRadially = true },
            "pixels" => new GraphicRenderer(Sprite.From(Disc)) { FillsRadially = true, Color = new(0.5f, 1, 1) },
            _ => new GraphicRenderer(Disc) { FillsRadially = true },
        };
        var dial = new SceneObject("Dial", renderer) { Angle = shape == "turned" ? -90 : 0, Position = new(-1, 2) };
        return (renderer, dial);
    }

    /// <summary>The wedge that fills used to be clipped to, in the renderer's frame.</summary>
    private static SKPath OldWedge(Box area, float amount)
    {
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(area.Centre.X, area.Centre.Y);
        var reach = SKRect.Create(area.Centre.X - area.Size.Length(), area.Centre.Y - area.Size.Length(), 2 * area.Size.Length(), 2 * area.Size.Length());
        wedge.ArcTo(reach, 90, -360 * amount, forceMoveTo: false);
        return wedge.Detach();
    }

    /// <summary>From an object's frame to the window's pixels, whose rows run downward.</summary>
    private static SKMatrix ToWindow(SceneObject dial)
    {
        var camera = dial.World!.Camera;
        Vector2 Pixel(Vector2 point) =>
            camera.WorldToScreen(Vector2.Transform(point, dial.WorldMatrix)) * Width / Screen.Width is var at
                ? new(at.X, Height - at.Y)
                : default;
        var (origin, x, y) = (Pixel(Vector2.Zero), Pixel(Vector2.UnitX) - Pixel(Vector2.Zero), Pixel(Vector2.UnitY) - Pixel(Vector2.Zero));
        return new SKMatrix(x.X, y.X, origin.X, x.Y, y.Y, origin.Y, 0, 0, 1);
    }

    /// <summary>How much of each pixel a shape covers, from 0 to 1.</summary>
    private static float[] Coverage(SKPath shape, SKMatrix toWindow)
    {
        using (shape)
        using (var mask = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Alpha8)))
        using (var canvas = new SKCanvas(mask))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.SetMatrix(toWindow);
            canvas.DrawPath(shape, paint);
            return [.. mask.GetPixelSpan().ToArray().Select(alpha => alpha / 255f)];
        }
    }

    private static float[] Window(Player player)
    {
        using var window = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(window);
        // The second painting finds every image made.
        player.Step().World.Painter.Paint(canvas, Width, Height);
        player.Step().World.Painter.Paint(canvas, Width, Height);
        return [.. window.Pixels.SelectMany(color => new[] { color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f })];
    }

    private static float[] Picture(Player player)
    {
        var picture = player.Step().World.Painter.Snapshot(Width, Height);
        return [.. Enumerable.Range(0, Width * Height).SelectMany(index => picture.PixelAt(index % Width, index / Width) is var color
            ? new[] { color.R, color.G, color.B, color.A }
            : [])];
    }
}
