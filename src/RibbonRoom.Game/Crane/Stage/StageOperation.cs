namespace RibbonRoom.Game.Crane;

/// <summary>The machine of a stage, which plays one round at a time: travel, sink, grab, carry home and drop.</summary>
/// <remarks>The two variants supply the travel. Whether anything comes along is up to the physics.</remarks>
public abstract class StageOperation : Component
{
    public const float Top = 8, Home = -18;

    /// <summary>The y beyond which no round takes the UFO.</summary>
    public const float FarEnd = 20;

    private const float Lowest = -13;
    private const float EffectorPeriod = 3;

    private float _timeElapsed;
    private bool _stop;

    /// <summary>The x of gravity.</summary>
    public required float Gravitys { get; init; }

    public abstract StageVariant Variant { get; }
    public SceneObject UFO => Parts.UFO;
    public SceneObject? GameMaster => field ??= World.Scenes.Tagged(CraneTags.GameMaster).FirstOrDefault();

    /// <summary>The y for which the gauge stands.</summary>
    public float MoveChargePower { get; protected set; }

    protected CraneParts Parts => Owner.Get<CraneParts>();
    protected bool MoveCharge { get; set; }

    /// <summary>The y for which the empty gauge stands, and what a frame of charging adds.</summary>
    protected abstract (float Start, float Step) Gauge { get; }

    /// <summary>The scale of the open beam, and its y scale when shut; no y leaves it as it is.</summary>
    protected abstract (float X, float? Y, float? ShutY) BeamScale { get; }

    public abstract void GameMove();

    public void GameStop() => Run(Brake());

    public void TweenKill() => _stop = true;

    protected abstract float NextForce();

    /// <summary>Takes the UFO from the release of the button to where it sinks.</summary>
    protected abstract IEnumerable<Wait> Travel();

    protected virtual void EndRound() { }

    protected Wait GlideTo(float y)
    {
        UFO.MoveTo(y: y, seconds: 2, ease: Ease.OutSine);
        return Wait.Seconds(2);
    }

    protected override void OnStart()
    {
        World.Physics.Gravity = new(Gravitys, 0);
        MoveChargePower = Gauge.Start;
    }

    protected override void OnDestroyed() => World.Physics.Gravity = Vector2.Zero;

    protected override void OnUpdate()
    {
        (Parts.Center.WorldAngle, Parts.Center.Position) = (0, Vector2.Zero);
        if ((_timeElapsed += World.DeltaTime) >= EffectorPeriod)
            (Parts.Point.Get<PointEffector>().ForceMagnitude, _timeElapsed) = (NextForce(), 0);
        if (!MoveCharge)
            return;
        MoveChargePower += Gauge.Step;
        Parts.TimeGraph.Send(nameof(CircleGauge.GraphUpdate), (MoveChargePower - Gauge.Start) / (FarEnd - Gauge.Start));
        if (MoveChargePower >= FarEnd)
            MoveChargePower = Gauge.Start;
    }

    private IEnumerable<Wait> Brake()
    {
        MoveCharge = false;
        yield return Wait.For(Travel());
        yield return Wait.For(Sink());
        yield return Wait.For(Grab());
        yield return Wait.For(CarryHome());
        yield return Wait.For(Drop());
        GameMaster.Send(nameof(GameOperation.GameCanUse));
        GameMaster.Send(nameof(CraneControls.GameStartUp));
        GameMaster.Send(nameof(CraneControls.ActionEnd));
        EndRound();
    }

    private IEnumerable<Wait> Sink()
    {
        // An arm may have touched the floor again after the last sinking had ended.
        _stop = false;
        GameMaster.Send(nameof(CraneSounds.UFOSESlow));
        Parts.EachArm(arm => arm.Active = arm.Get<Collider>().Enabled = true);
        Parts.Center.Get<RigidBody>().Type = BodyType.Dynamic;
        UFO.MoveTo(x: Lowest, seconds: 5, ease: Ease.Linear);
        Parts.StretchArms(ballX: -250, footScale: 1.9f);
        yield return Wait.Until(() => _stop || UFO.Position.X <= Lowest);
        Parts.EachArm(arm => arm.StopTweens());
        UFO.StopTweens();
        Parts.Center.Get<RigidBody>().Type = BodyType.Static;
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerable<Wait> Grab()
    {
        GameMaster.Send(nameof(CraneSounds.UFOSEFast));
        Parts.EachArm(arm => arm.Get<Collider>().Enabled = false);
        Parts.Beam.ScaleTo(BeamScale.X, BeamScale.Y, 2, Ease.Linear);
        Parts.StretchArms(ballX: 0, footScale: 0);
        Parts.Point.Get<PointEffector>().Enabled = true;
        yield return Wait.Seconds(1);
        Parts.ParticleBeam.Play();
        yield return Wait.Seconds(2);
    }

    private IEnumerable<Wait> CarryHome()
    {
        UFO.MoveTo(x: Top, ease: Ease.Linear, speed: 3);
        yield return Wait.Until(() => UFO.Position.X == Top);
        yield return Wait.Seconds(0.5f);
        GameMaster.Send(nameof(CraneSounds.UFOSENormal));
        Parts.EachArm(arm => arm.Active = false);
        UFO.MoveTo(y: Home, ease: Ease.Linear, speed: 4);
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => UFO.Position.Y == Home);
        UFO.StopTweens();
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerable<Wait> Drop()
    {
        Parts.Beam.ScaleTo(0, BeamScale.ShutY, 2, Ease.InCirc);
        GameMaster.Send(nameof(CraneSounds.UFOSESlowing));
        Parts.Point.Get<PointEffector>().Enabled = false;
        Parts.ParticleBeam.StopEmitting();
        yield return Wait.Seconds(2);
    }
}
