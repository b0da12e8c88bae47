namespace RibbonRoom.Game.Frame;

/// <summary>Owns the dimmer behind a page, and can open the Information page on a wall of its own.</summary>
public sealed class AnimeOnCredit() : PageOverlay(new(new(0, -1920), default))
{
    public required Renderer Image { get; init; }

    /// <summary>Anything but 0 leaves it only the dimmer.</summary>
    public int Mode { get; init; }

    public void CreditON()
    {
        if (Mode == 0)
            TryOpen(HelpPage.Information.Path);
    }

    public void CreditOFF() => TryClose();

    public void ValueChange(float alpha) => Image.Color = Rgba.Black.WithAlpha(alpha);
}
