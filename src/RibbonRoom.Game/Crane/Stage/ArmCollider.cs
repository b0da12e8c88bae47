namespace RibbonRoom.Game.Crane;

/// <summary>Tells the stage when its part of an arm touches a crane wall.</summary>
public sealed class ArmCollider(SceneObject Stage) : Component
{
    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Owner.Tag == CraneTags.CraneWall)
            Stage.Send(nameof(StageOperation.TweenKill));
    }
}
