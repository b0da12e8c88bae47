namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Leaves a copy of a template wherever a press ends.</summary>
public sealed class ClickPositionCreatePrefabScript(SceneObject MagicPoof) : Component
{
    protected override void OnUpdate()
    {
        if (!Input.PointerUp)
            return;
        var poof = Spawn(MagicPoof);
        poof.WorldPosition = World.Pointer.WorldPosition;
        poof.Active = true;
    }
}
