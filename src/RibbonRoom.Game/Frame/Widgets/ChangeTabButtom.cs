namespace RibbonRoom.Game.Frame;

/// <summary>The tab of one view of a mode. It sticks out while its view is open.</summary>
public sealed class ChangeTabButtom : Tab
{
    public const float OnX = 0, OffX = 60;

    public required int Y { get; init; }

    public void ON() => Switch(on: true, SlideSeconds);

    public void OFF() => Switch(on: false, SlideSeconds);

    public void ONchange() => ON();

    public void OFFchange() => OFF();

    public void ONEnd() => Switch(on: true, 0);

    public void OFFEnd() => Switch(on: false, 0);

    private void Switch(bool on, float seconds)
    {
        Owner.SlideTo(new(on ? OnX : OffX, Y), seconds);
        Tint(on);
    }
}
