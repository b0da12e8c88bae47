using static RibbonRoom.Game.Outfit.PartsSlot;

namespace RibbonRoom.Game.Studio.Unbound;

/// <summary>The older way to bring the heroine or a stamp forward: by fixed sorting orders.</summary>
/// <param name="objStampManagement">The object that carries the canvas manager.</param>
/// <param name="renderers">The heroine's renderers, each with its slot; an expression counts as the eye it replaces.</param>
public sealed class LayerSelect(SceneObject objStampManagement, IReadOnlyList<(Renderer Renderer, PartsSlot Slot)> renderers)
    : Component
{
    public void LayerUP(string acs)
    {
        if (acs == CanvasItem.HeroineMark)
        {
            objStampManagement.Send(nameof(StampManagement.LayerDownheroine), Owner);
            foreach (var (renderer, slot) in renderers)
                renderer.SortingOrder = OrderOf(slot) ?? renderer.SortingOrder;
        }
        else
        {
            objStampManagement.Send(nameof(StampManagement.LayerDown));
            Owner.Get<Renderer>().SortingOrder = 0;
        }
        Owner.Depth = -1;
    }

    private static int? OrderOf(PartsSlot slot) => (slot.MirrorOf ?? slot) switch
    {
        Accessorie => 0,
        Bangs or Nose => -1,
        Lefteye or Mouse => -2,
        Face => -3,
        Body => -4,
        Leftshoulder => -5,
        Leftarm => -6,
        Leftfoot => -7,
        Leftknee => -8,
        BackAccessorie => -9,
        Backhair => -10,
        _ => null,
    };
}
