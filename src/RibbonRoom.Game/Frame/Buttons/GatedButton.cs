namespace RibbonRoom.Game.Frame;

/// <summary>A button that others can switch off and on.</summary>
public abstract class GatedButton : TapButton
{
    /// <summary>The gate. While it is off, the button ignores presses and sends nothing.</summary>
    public bool ON { get; set; } = true;

    /// <summary>Whether a tap plays the button's sound, if it has one.</summary>
    public bool SE { get; init; } = true;

    protected override bool IsOpen => ON;

    public virtual void ONchange() => ON = true;

    public virtual void OFFchange() => ON = false;

    public void Change() => ON = !ON;

    protected void PlaySound()
    {
        if (SE)
            audioSource?.Play();
    }
}
