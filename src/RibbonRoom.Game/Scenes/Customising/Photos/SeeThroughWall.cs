using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Keeps the chequerboard and the photo's alpha channel in step with the wall, however that came to be clear.</summary>
internal sealed class SeeThroughWall(Renderer chequerboard, SaveRenderTextureToPng capture) : Component
{
    protected override void OnLateUpdate()
    {
        chequerboard.Enabled = Owner.Get<Renderer>().Alpha == 0;
        if (capture.Transparent != chequerboard.Enabled)
            capture.TransparentChange();
    }
}
