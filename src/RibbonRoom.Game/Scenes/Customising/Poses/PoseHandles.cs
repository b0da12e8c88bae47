using RibbonRoom.Game.Pose;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Turns a figure's bare handles into circles that can be dragged.</summary>
internal static class PoseHandles
{
    private const float Radius = 0.9f;

    // Deeper than the palette's colours, since a handle is never more than half opaque.
    private static readonly Rgba Pink = Rgba.Hex(0xE8126B), Purple = Rgba.Hex(0x5A1FE0);
    private static readonly Rgba Blue = Rgba.Hex(0x005CE6), Ink = Rgba.Hex(0x2B1230);

    // However the handles are dragged in turn, these rectangles keep each on its own side of its joint.
    private static readonly Grip Hand = new(new(new(2.2f, 0.3f), new(6, 5.8f)), Pink, "Hand");
    private static readonly Grip Foot = new(new(new(-1.2f, -3.7f), new(4.2f, -0.5f)), Pink, "Shoe", new(0.3f, 0));

    /// <summary>In the order of <see cref="Handle"/>. The body's circle hangs below its handle, on her chest.</summary>
    private static readonly Grip[] Grips =
    [
        new(Box.Around(new(0, Figure.RigHeight), new(2, 1)), Purple, "Move", new(0, 0.2f)),
        new(new(new(-2.2f, 4.85f), new(2.2f, 5.85f)), Blue, "Dress", new(0, -2.1f)),
        new(new(new(-5, 6.85f), new(5, 9)), Purple, "Smile", new(0, 0.6f)),
        Hand.Mirrored(), Hand, Foot.Mirrored(), Foot,
    ];

    public static PoseFigure Fit(Figure figure, Kit kit)
    {
        var handles = Enum.GetValues<Handle>().Zip(Grips, (handle, grip) => Fit(figure, handle, grip, kit));
        var posed = new PoseFigure(figure.Root, [.. handles]);
        posed.EnableHandles(false);
        return posed;
    }

    private static SceneObject Fit(Figure figure, Handle handle, Grip grip, Kit kit)
    {
        var disc = Box.Around(grip.Centre, new(2 * Radius));
        var circle = new Sketch()
            .Fill(disc, Ink, Radius)
            .Fill(disc.Grow(-0.05f), Rgba.White, Radius)
            .Fill(disc.Grow(-0.17f), grip.Color, Radius)
            .Add(kit.Graphic(ResourcePaths.Icon(grip.Icon)), grip.Centre);
        var sound = Kit.Sound("Handle");
        return figure.Handles[handle].With(
            new GraphicRenderer(circle.Finish()) { SortingLayer = Sorting.Guides, SortingOrder = 1, Alpha = 0 },
            new CircleCollider(Radius, grip.Centre) { IsTrigger = true },
            sound,
            new PoseEdit { Area = grip.Area, IsFace = handle == Handle.FaceIK, audioSource = sound },
            new LitWhileHeld());
    }

    /// <summary>A handle's rectangle in the root's frame, its look, and the centre of its circle in its own frame.</summary>
    private sealed record Grip(Box Area, Rgba Color, string Icon, Vector2 Centre = default)
    {
        public Grip Mirrored() =>
            this with { Area = Area.Transform(Matrix3x2.CreateScale(-1, 1)), Centre = Centre with { X = -Centre.X } };
    }
}
