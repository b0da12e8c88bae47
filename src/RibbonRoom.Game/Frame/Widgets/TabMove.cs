namespace RibbonRoom.Game.Frame;

/// <summary>A switch in the shape of a tab at the left edge, which can also leave the screen without losing its state.</summary>
public class TabMove : Tab
{
    public const float OnPlace = 94, OffPlace = 40, HiddenPlace = -200;

    public bool ON { get; set; }

    public virtual void Move() => Switch(!ON);

    public void MoveON() => Switch(true);

    public void Movefalse() => Switch(false);

    public void FalseOnly() => Tint(ON = false);

    public void Moveput() => SlideToX(ON ? OnPlace : OffPlace);

    public void Movehide() => SlideToX(HiddenPlace);

    public void LockeON() => Owner.Get<BoxCollider>().Enabled = true;

    public void LockeOFF() => Owner.Get<BoxCollider>().Enabled = false;

    public void Shake() => Owner.Shake(new(0.3f), 0.5f);

    private void Switch(bool on)
    {
        Tint(ON = on);
        Moveput();
    }

    private void SlideToX(float x) => Owner.SlideTo(Owner.AnchoredPosition with { X = x }, SlideSeconds);
}
