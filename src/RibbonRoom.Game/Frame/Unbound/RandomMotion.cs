namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Answers a press on its figure with one of some motions.</summary>
public sealed class RandomMotion(params string[] Motion) : Component
{
    protected override void OnRelease() => Owner.Get<Animator>().SetBool(World.Random.Pick(Motion));
}
