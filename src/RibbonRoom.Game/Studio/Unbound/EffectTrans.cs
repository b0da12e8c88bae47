namespace RibbonRoom.Game.Studio.Unbound;

/// <summary>A marker that jumps to the tab of a slot, or to the heroine.</summary>
public sealed class EffectTrans(IReadOnlyList<SceneObject> Stamptab, SceneObject heroine) : Component
{
    public void trans(string slot)
    {
        if (StripSlots.Pick(slot, Stamptab, heroine) is { } target)
            Owner.WorldPosition = target.WorldPosition;
    }
}
