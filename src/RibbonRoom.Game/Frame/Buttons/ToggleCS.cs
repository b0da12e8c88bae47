/*
 * Sends FalseTaps and TrueTaps in turn, one list per tap, with Toglle holding the side between
 * taps and open to change from outside.
 */
namespace RibbonRoom.Game.Frame;

/// <summary>A button that sends one of two lists, taking turns.</summary>
public sealed class ToggleCS : GatedButton
{
    public List<Binding> TrueTaps { get; init; } = [];
    public List<Binding> FalseTaps { get; init; } = [];

    /// <summary>Which list the next tap sends.</summary>
    public bool Toglle { get; set; }

    public bool SVGON { get; init; } = true;

    protected override bool IsTinted => SVGON;

    public void ToglleON() => Toglle = true;

    public void ToglleOFF() => Toglle = false;

    public void colorup() => Lighten();

    public void colordown() => Darken();

    protected override void OnTap()
    {
        // Fixed for the whole loop, so several targets flip Toglle once, not back and forth; with
        // no active target it does not flip.
        var sendsTrue = Toglle;
        foreach (var tap in (sendsTrue ? TrueTaps : FalseTaps).Where(tap => tap.Obj.IsActive))
        {
            tap.Send();
            Toglle = !sendsTrue;
            if (!sendsTrue)
                PlaySound();
        }
    }
}
