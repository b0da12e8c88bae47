using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Keeps the lock button and the touch controller in step with the layer lock, which tutorials also clear.</summary>
internal sealed class LayerLockLamp(GraphicRenderer face, Graphic? open, Graphic? locked, SceneObject pinch) : Component
{
    private bool _showsLocked;

    protected override void OnUpdate()
    {
        if (_showsLocked == Owner.Get<StampManagement>().LayerLock)
            return;
        _showsLocked = !_showsLocked;
        face.Graphic = _showsLocked ? locked : open;
        pinch.Send(nameof(PinchInOut.LayerLockChange));
    }
}
