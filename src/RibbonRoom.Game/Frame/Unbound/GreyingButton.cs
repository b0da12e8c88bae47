namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>A button that turns grey while it is switched off, and sends whether or not its targets are active.</summary>
public abstract class GreyingButton : GatedButton
{
    public List<Binding> Taps { get; init; } = [];

    public override void ONchange() => Switch(on: true, level: 1);

    public override void OFFchange() => Switch(on: false, level: 0.6f);

    public void OFFonly() => ON = false;

    protected override void OnTap()
    {
        foreach (var tap in Taps)
        {
            Fire(tap);
            PlaySound();
        }
    }

    protected abstract void Fire(Binding tap);

    private void Switch(bool on, float level)
    {
        ON = on;
        Lighten();
        Paint(current => Rgba.Grey(level, current.A));
    }
}

/// <summary>A greying button that sends messages.</summary>
public sealed class ButtomSpriteCS : GreyingButton
{
    protected override void Fire(Binding tap) => tap.Send();
}

/// <summary>A greying button that sets bools, all on the state machine of its first target.</summary>
public sealed class ButtomAnimeCS : GreyingButton
{
    protected override void Fire(Binding tap) => Taps[0].Obj.Get<Animator>().SetBool(tap.Method);
}
