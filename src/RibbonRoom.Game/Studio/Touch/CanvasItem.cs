namespace RibbonRoom.Game.Studio;

/// <summary>What everything on the canvas can do: report a press on it, and be scaled and turned by a gesture.</summary>
public abstract class CanvasItem : Component
{
    public const float vMin = 0.3f, vMax = 5;

    /// <summary>The <see cref="acs"/> of the one item that reacts when it is pressed and not picked up.</summary>
    public const string HeroineMark = "heroine";

    private Vector2 _iinitialscale;
    private float _iinitialrall;

    /// <summary>The object that carries the touch controller.</summary>
    public required SceneObject pinch { get; init; }

    public required SceneObject StampMG { get; init; }
    public required SceneObject StampCanvas { get; init; }
    public required SceneObject Editcheck { get; init; }
    public required AudioSource audioSource { get; init; }
    public string acs { get; init; } = "";

    /// <summary>The item's <see cref="SelectionCode"/>.</summary>
    public int MyNumber { get; set; }

    /// <summary>The edit lock: whether the item may be picked up.</summary>
    public bool checke { get; set; }

    /// <summary>Whether the stamp mode or the pose editor's move mode is open.</summary>
    protected bool IsArranging => StampCanvas.IsActive || Editcheck.IsActive;

    public virtual void checke0() => checke = false;

    public virtual void checke1() => checke = true;

    public virtual void checkechange() => checke = !checke;

    public void NumberName(int number) => MyNumber = number;

    /// <summary>Ends the item's physics, if it has any, once it has had time to land.</summary>
    public abstract void NoGravity();

    public void Iinitialscaleset() => _iinitialscale = Owner.Scale;

    public void Iinitialrallset() => _iinitialrall = Owner.Angle;

    public void scalechange(float factor) => Owner.Scale = Vector2.Clamp(_iinitialscale * factor, new(vMin), new(vMax));

    public virtual void rallchange(double degrees) => Owner.Angle = _iinitialrall + (float)degrees;

    public void loadscalechange(float scale) => Owner.Scale = new(scale);

    public void loadrallchange(float degrees) => SetAngles(0, degrees);

    public void positionreset() => Owner.WorldPosition = new(-200);

    public void scalechangereset() => loadscalechange(2);

    public void scalerallreset() => SetAngles(-3, 0);

    protected void SetAngles(float y, float z) => (Owner.AngleX, Owner.AngleY, Owner.Angle) = (0, y, z);

    protected void PickUp()
    {
        audioSource.Play();
        Owner.Child(TouchrangeFaed.ChildName)?.Active = true;
        pinch.Send(nameof(PinchInOut.changepinch), Owner);
        StampMG.Send(nameof(StampManagement.Layertouch), MyNumber);
        StampMG.Send(nameof(StampManagement.wakunonReset));
    }

    protected void React()
    {
        if (acs == HeroineMark)
            Owner.Send(nameof(EventMotion.Tap));
    }
}
