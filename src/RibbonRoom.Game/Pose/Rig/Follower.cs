namespace RibbonRoom.Game.Pose;

/// <summary>Keeps its object at the place and angle of another, after the frame's animation.</summary>
public sealed class Follower(SceneObject target) : Component
{
    protected override void OnLateUpdate() => (Owner.WorldPosition, Owner.WorldAngle) = (target.WorldPosition, target.WorldAngle);
}
