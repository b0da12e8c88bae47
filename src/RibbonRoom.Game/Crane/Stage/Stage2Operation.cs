namespace RibbonRoom.Game.Crane;

/// <summary>The stage on which the button runs a gauge, and the UFO flies to where the release stopped it.</summary>
public sealed class Stage2Operation : StageOperation
{
    public override StageVariant Variant => StageVariant.Charge;

    protected override (float Start, float Step) Gauge => (0, 0.1f);
    protected override (float X, float? Y, float? ShutY) BeamScale => (80, null, null);

    public override void GameMove() => MoveCharge = Parts.TimeWall.Active = true;

    protected override float NextForce() => World.Random.Between(-13.8f, -13.5f);

    protected override IEnumerable<Wait> Travel()
    {
        yield return Wait.Seconds(0.5f);
        Parts.TimeWall.Active = false;
        yield return Wait.Seconds(1.5f);
        yield return GlideTo(MoveChargePower);
    }
}
