/*
 * Assembles the stamp mode in its constructor and ties the heroine to the mode changes. The stage
 * comes first, the tools need its text template, and the palette needs the figures from the tools;
 * StampManagement is then given references to the results. FollowModes only registers bindings,
 * which send their operations to the heroine's root or to StampMG when a mode is entered or left.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the stamp mode, and gives the heroine her place, her size and her edit lock in every mode.</summary>
internal sealed class StampStudio
{
    private readonly Room _room;

    public StampStudio(Room room)
    {
        _room = room;
        var stage = new StampStage(room);
        Tools = new StampTools(room, stage.OriginalText);
        Icons = new StampPalette(room, Tools.Figures);
        StampSidePanel.Furnish(room);
        room.StampMG.Add(new StampManagement
        {
            OriginalStamp = stage.OriginalStamp,
            OriginalText = stage.OriginalText,
            parentObject = stage.Stamps,
            objHeroine = new(room.Heroine.Root, room.Heroine.Renderers),
            Preheroine = Tools.Figures,
            pinch = room.Heroine.Root,
            Layerupbuttom = Tools.Layerupbuttom,
            Layerdownbuttom = Tools.Layerdownbuttom,
            Flipbuttom = Tools.Flipbuttom,
        });
        FollowModes();
    }

    public StampTools Tools { get; }
    public StampPalette Icons { get; }

    /// <summary>The tab that opens the side panel.</summary>
    public SceneObject ControlButton => _room.StampControlWall;

    private void FollowModes()
    {
        // The root answers for two components: PinchInOut, attached earlier by StampStage, and the
        // HeroinePlacement added here.
        var heroine = _room.Heroine.Root.With(new HeroinePlacement());
        (heroine.Position, heroine.Scale) = (PinchInOut.TitlePlace, PinchInOut.TitleScale);
        Binding Her(string operation) => new(heroine, operation);

        _room.DressUp.Entering.Add(Her(nameof(PinchInOut.DressUpsize)));
        foreach (var mode in (ModeScreen[])[_room.Stamp, _room.Photo])
        {
            // Both modes share one HeroinePlacement. Restoring is registered ahead of the checke1
            // binding below, so in the stamp mode's list her place comes before her lock.
            mode.Entering.Add(Her(nameof(HeroinePlacement.RestorePlace)));
            mode.Leaving.Add(Her(nameof(HeroinePlacement.RememberPlace)));
        }
        _room.Stamp.Entering.AddRange([Her(nameof(PinchInOut.checke1)), new(_room.StampMG, nameof(StampManagement.LayerCheck))]);
        _room.TopMenu.Entering.AddRange(
        [
            Her(nameof(PinchInOut.checke0)), Her(nameof(PinchInOut.Titlesize)),
            new(_room.StampMG, nameof(StampManagement.ALLTouchrangeOFF)),
        ]);
        _room.AfterIntro.Add(Her(nameof(PinchInOut.checkechecke)));
    }
}
