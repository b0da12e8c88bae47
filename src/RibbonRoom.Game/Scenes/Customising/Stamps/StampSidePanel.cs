/*
 * Fills the stamp panel with one card of round step buttons and a reset button below them. Each
 * row of the step table names an operation of PinchInOut, and that name is both the button's name
 * and the message its binding sends to the heroine's root. StampStudio calls Furnish while the
 * room is being built; after that the bindings carry the work.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the side panel, whose buttons nudge, turn and zoom the drag target for as long as they are held.</summary>
internal static class StampSidePanel
{
    private const float Diameter = 100;

    /// <summary>
    /// The arrows form a diamond around (0, 182), 84 to each side and 80 up and down, so
    /// neighbouring centres lie about 116 apart and discs of 100 do not touch.
    /// </summary>
    private static readonly (string Operation, string Icon, Rgba Color, float X, float Y)[] Steps =
    [
        (nameof(PinchInOut.StampUp), "ArrowUp", Palette.Orange, 0, 262),
        (nameof(PinchInOut.StampLeft), "ArrowLeft", Palette.Orange, -84, 182),
        (nameof(PinchInOut.StampRight), "ArrowRight", Palette.Orange, 84, 182),
        (nameof(PinchInOut.StampDown), "ArrowDown", Palette.Orange, 0, 102),
        (nameof(PinchInOut.StampLrall), "RotateLeft", Palette.Blue, -62, -24),
        (nameof(PinchInOut.StampRrall), "RotateRight", Palette.Blue, 62, -24),
        (nameof(PinchInOut.StampZoomout), "ZoomOut", Palette.Mint, -62, -142),
        (nameof(PinchInOut.StampZoomin), "ZoomIn", Palette.Mint, 62, -142),
    ];

    public static void Furnish(Room room)
    {
        var reset = room.Kit.Button(
            nameof(PinchInOut.StampReset),
            new Look(new(256, 92), Palette.Pink, "Reset", "stamps.reset"),
            new Binding(room.Heroine.Root, nameof(PinchInOut.StampReset)));
        room.StampPanel.Add(Kit.Card("Card", 340, 710).At(0, 0, anchor: new(-180, 0)))
            .With(new LeavesWithPanel(room.Stamp.Panel))
            .With(Steps.Select(step => StepButton(room, step.Operation, step.Color, step.Icon).At(step.X, step.Y)))
            .With(reset.At(0, -262));
    }

    private static SceneObject StepButton(Room room, string operation, Rgba color, string icon)
    {
        // One binding serves the tap and the long tap, so a short press and a held one send the
        // same operation.
        var step = new Binding(room.Heroine.Root, operation);
        var button = room.Kit.Button(operation, Look.Round(Diameter, color, icon), step);
        button.Get<ButtomCS>().LongTaps.Add(step);
        return button;
    }
}
