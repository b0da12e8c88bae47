/*
 * Draws each camera filter alone, and then one stack of five effects, in three ways: on the CPU,
 * as a photo on the GPU, and as a frame of the window. The CPU picture is the standard, from which
 * the mean colour distance of the other two must stay small. One player serves all the stacks, so
 * each round taps OFF before its own effects.
 */
using RibbonRoom.Desktop.Windowing;
using RibbonRoom.Game.Studio;
using SDL;
using SkiaSharp;

namespace RibbonRoom.Desktop.Tests;

/// <summary>The effects on OpenGL. This is the one test that opens a window in its own process, as SDL allows just one.</summary>
[Collection("SDL")]
public sealed class GpuEffectTests
{
    private const int Width = 540, Height = 960, Stride = 7;

    [Fact]
    public void Every_effect_looks_in_the_window_and_in_its_photo_as_it_does_on_the_CPU()
    {
        using var display = new VirtualDisplay();
        // Both variables have to be settled before the window is created, so that SDL opens it on
        // the virtual display and finds no Wayland session to prefer.
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, overwrite: 1);
        SDL3.SDL_unsetenv_unsafe("WAYLAND_DISPLAY");
        using var window = new GlWindow(new(Width, Height));
        using var player = Player.InRoom().Enter("Photo");
        using var view = new WorldView(window, player.World);
        var painter = player.World.Painter;
        EffectType[][] stacks =
        [
            .. CameraFilter.All.Keys.Select(type => new[] { type }),
            [EffectType.Transparent, EffectType.Gauss, EffectType.Bloom, EffectType.Sepia, EffectType.Snow],
        ];

        foreach (var stack in stacks)
        {
            foreach (var type in stack.Prepend(EffectType.OFF))
                player.Tap($"EffectScrollView/{type}");
            painter.Gpu = null;
            var expected = painter.Snapshot(Width, Height);
            painter.Gpu = window.Gpu;

            var photo = painter.Snapshot(Width, Height);

            // The first frame of a new graphic shows only its draft.
            view.Draw();
            var canvas = window.BeginFrame();
            painter.Paint(canvas, Width, Height);
            using var frame = canvas.Surface!.Snapshot();
            using var file = frame.Encode(SKEncodedImageFormat.Png, 100);
            var shown = Sprite.Decode(file.ToArray(), default)!;

            var (inPhoto, inWindow) = (Distance(expected, photo), Distance(expected, shown));
            Assert.True(inPhoto < 0.005f && inWindow < 0.015f, $"{string.Join(" + ", stack)} is off by {inPhoto} and {inWindow}");
        }
    }

    private static float Distance(Sprite first, Sprite second) => Enumerable.Range(0, Width * Height / Stride).Average(sample =>
    {
        // Sample 100 is pixel 700, at row 1 and column 160. As 540 is not a multiple of 7, the
        // sampled columns shift from row to row. Alpha is not compared.
        var (y, x) = int.DivRem(sample * Stride, Width);
        var (one, other) = (first.PixelAt(x, y), second.PixelAt(x, y));
        return Vector3.Distance(new(one.R, one.G, one.B), new(other.R, other.G, other.B));
    });
}
