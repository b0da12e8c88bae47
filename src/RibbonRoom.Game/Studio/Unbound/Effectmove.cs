namespace RibbonRoom.Game.Studio.Unbound;

/// <summary>A selection circle that follows the stamp of a slot, or the heroine.</summary>
public sealed class Effectmove(IReadOnlyList<SceneObject> Stampobj, SceneObject heroine) : AnimatorWrapper
{
    private SceneObject? _followed;

    public void selecteffect(string slot)
    {
        if (StripSlots.Pick(slot, Stampobj, heroine) is not { } target)
            return;
        (_followed, Owner.Scale) = (target, new(target.Scale.X + 3));
        Set("Circle");
    }

    protected override void OnUpdate()
    {
        if (_followed is not null)
            Owner.WorldPosition = _followed.WorldPosition;
    }
}
