namespace RibbonRoom.Game.Studio;

/// <summary>The touch controller, on the heroine: it drags, scales and turns one item, and owns the edit lock.</summary>
/// <remarks>A stamp must never carry it, or the lock would be passed to and fro without end.</remarks>
public sealed partial class PinchInOut : CanvasItem
{
    private Vector2 _offset;

    /// <summary>How many fingers were down when the offset was taken; nothing if it must be taken afresh.</summary>
    private int? _offsetTouches;

    private FingerPair? _gestureStart;

    public required SceneObject heroine { get; init; }

    /// <summary>The object whose state machine shows her being carried.</summary>
    public required SceneObject Moveheroine { get; init; }

    public required SceneObject DustSelector { get; init; }
    public required SceneObject DustBoximage { get; init; }
    public required SceneObject UIHideButtom { get; init; }

    /// <summary>The drag target.</summary>
    public SceneObject map
    {
        get => field ?? heroine;
        private set => (field, _offsetTouches, _gestureStart) = (value, null, null);
    }

    /// <summary>Whether the present press began off the interface, and so may drag.</summary>
    public bool ALLchecke { get; private set; }

    /// <summary>While it is set, a press does not call up the dust box.</summary>
    public bool LayerLock { get; private set; }

    public override void checke0() => SetEditLock(false, nameof(checke0));

    public override void checke1() => SetEditLock(true, nameof(checke1));

    public override void checkechange() => SetEditLock(!checke, nameof(checkechange));

    public void checkechecke() => checke = IsArranging;

    public void changepinch(SceneObject item) => map = item;

    /// <summary>Makes the heroine the drag target from the next frame on, unless another item is picked up first.</summary>
    public void changeheroine()
    {
        var before = map;
        NextFrame(() => map = map == before ? heroine : map);
    }

    public void LayerLockChange() => LayerLock = !LayerLock;

    public void ALLcheckechange() => ALLchecke = !ALLchecke;

    public override void NoGravity() => After(0.5f, () =>
    {
        Owner.Find<RigidBody>()?.Type = BodyType.Static;
        Owner.Get<BoxCollider>().IsTrigger = true;
    });

    public override void rallchange(double degrees)
    {
        base.rallchange(degrees);
        SetAngles(0, Owner.Angle);
    }

    protected override void OnStart()
    {
        if (MyNumber != SelectionCode.Heroine)
            NoGravity();
    }

    protected override void OnPress()
    {
        if (!checke)
        {
            React();
            return;
        }
        Animate("dragin");
        PickUp();
    }

    protected override void OnRelease()
    {
        if (checke)
            Animate("dragend");
    }

    protected override void OnUpdate()
    {
        if (checke && Input.Touches.Count == 2)
            Pinch(new(Input.Touches[0] - Input.Touches[1]));
        if (Input.PointerUp)
            EndPress();
        if (Input.PointerDown)
            BeginPress();
        if (checke && ALLchecke && Input.Touches.Count is 1 or 2)
            Drag();
        else
            _offsetTouches = null;
    }

    private void SetEditLock(bool editable, string message)
    {
        checke = editable;
        StampMG.Send(message);
    }

    private void Animate(string motion)
    {
        if (Owner == heroine)
            Moveheroine.Get<Animator>().SetBool(motion);
    }

    private void Pinch(FingerPair fingers)
    {
        if (_gestureStart is not { } start)
        {
            if (!fingers.IsApart)
                return;
            _gestureStart = start = fingers;
            map.Send(nameof(Iinitialscaleset));
            map.Send(nameof(Iinitialrallset));
        }
        map.Send(nameof(scalechange), fingers.ScaleSince(start));
        map.Send(nameof(rallchange), fingers.TurnSince(start));
    }

    private void BeginPress()
    {
        DustSelector.Active = true;
        DustSelector.Send(nameof(DustSelection.select), map);
        ALLchecke = World.Pointer.Hit(HitLayers.UI) is null;
        if (!ALLchecke || !checke)
            return;
        if (map != heroine && StampCanvas.IsActive && !LayerLock)
            UIHideButtom.Send(nameof(UIDown.CheckStampHold));
        StampMG.Send(nameof(StampManagement.TouchrangeActive));
    }

    private void EndPress()
    {
        (ALLchecke, _gestureStart, DustSelector.Active) = (false, null, false);
        if (map != heroine && StampCanvas.IsActive)
            DustBoximage.Send(nameof(DustBoxFead.ExitDustbox));
    }

    private void Drag()
    {
        // Taking the offset again whenever a finger comes or goes keeps the target from jumping.
        if (_offsetTouches != Input.Touches.Count)
            (_offset, _offsetTouches) = (map.WorldPosition - World.Pointer.WorldPosition, Input.Touches.Count);
        map.WorldPosition = World.Pointer.WorldPosition + _offset;
    }
}
