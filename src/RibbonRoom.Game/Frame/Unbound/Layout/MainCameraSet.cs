namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Fits its canvas to the main camera. Canvases live in the world, so that means lying exactly over its view.</summary>
public sealed class MainCameraSet : Component
{
    protected override void OnStart() =>
        (Owner.WorldPosition, Owner.WorldScale) = (World.Camera.Owner.WorldPosition, new(1 / World.Camera.PixelsPerUnit));
}
