namespace RibbonRoom.Game.Crane;

/// <summary>Lets the second half of a prize count as the prize, which may lie in the exit on that half alone.</summary>
public sealed class SecondHalf : Component
{
    protected override void OnCollisionEnter(Collider other) => Owner.Parent!.Get<ItemCollider>().Touch(other);
}
