namespace RibbonRoom.Game.Crane;

/// <summary>The stage whose UFO travels while the button is held. A dash item makes the next round a stronger one.</summary>
public sealed class Stage1Operation : StageOperation
{
    /// <summary>How far the UFO glides on after the release.</summary>
    public const float Glide = 2;

    /// <summary>The bool of the motion with which the UFO sets off.</summary>
    public const string GO = nameof(GO);

    private const float TravelSeconds = 6;

    private bool _end;
    private bool _chargeNext;

    public required SceneObject[] DushItems { get; init; }
    public required SceneObject Rainbow { get; init; }
    public required SceneObject GetWall { get; init; }

    /// <summary>The sign of a stocked dash. The sound on its object is that of the charge.</summary>
    public required ParticleEmitter ParticleDush { get; init; }

    /// <summary>Whether the next press is a dash.</summary>
    public bool ChargeStock { get; private set; }

    public override StageVariant Variant => StageVariant.Hold;

    protected override (float Start, float Step) Gauge => (Home, 0.3f);
    protected override (float X, float? Y, float? ShutY) BeamScale => _chargeNext ? (130, 100, 80) : (80, 80, 80);

    private AudioSource ChargeSound => ParticleDush.Owner.Get<AudioSource>();

    public override void GameMove()
    {
        if (ChargeStock)
        {
            ChargeStock = false;
            Preferences.Delete(CraneKeys.DashStocked);
            MoveCharge = _chargeNext = Parts.TimeWall.Active = true;
            ChargeSound.Play();
            return;
        }
        GameMaster.Send(nameof(CraneSounds.UFOMoveSEON));
        GameMaster.Send(nameof(CraneControls.GameStartDown));
        UFO.Get<Animator>().SetBool(GO);
        UFO.MoveTo(y: FarEnd - Glide, seconds: TravelSeconds, ease: Ease.Linear);
        _end = false;
        After(TravelSeconds, EndMove);
    }

    public void ONDushItem() => Array.ForEach(DushItems, item => item.Active = true);

    public void LoadDushItem()
    {
        foreach (var (number, item) in DushItems.Index())
            item.Active = !Preferences.Has(CraneKeys.DashItem(number));
        if (Preferences.Has(CraneKeys.DashStocked))
            DushGet();
    }

    /// <summary>Stocks a dash. It is stored, so that one won and not yet used waits for the next visit.</summary>
    public void DushGet()
    {
        ChargeStock = true;
        Preferences.Set(CraneKeys.DashStocked, 1);
        ParticleDush.Play();
    }

    public void GetWallOFF() => GetWall.Active = false;

    protected override float NextForce() => _chargeNext ? -25 : -17;

    protected override IEnumerable<Wait> Travel() => _chargeNext ? Dash() : Coast();

    protected override void EndRound()
    {
        (Parts.Point.Scale, MoveChargePower, _chargeNext) = (Vector2.One, Gauge.Start, false);
        if (!ChargeStock)
            ParticleDush.StopEmitting();
    }

    private void EndMove()
    {
        if (!_end)
            GameMaster.Send(nameof(GameOperation.Stop));
    }

    private IEnumerable<Wait> Coast()
    {
        _end = true;
        UFO.StopTweens();
        GameMaster.Send(nameof(CraneSounds.UFOSESlowing));
        yield return GlideTo(UFO.Position.Y + Glide);
    }

    private IEnumerable<Wait> Dash()
    {
        ChargeSound.Silence();
        Parts.Point.Scale = new(1.5f, 2);
        yield return Wait.Seconds(0.5f);
        (Parts.TimeWall.Active, Rainbow.Active) = (false, true);
        UFO.Get<AudioSource>().Play();
        yield return GlideTo(MoveChargePower);
        Rainbow.Active = false;
    }
}
