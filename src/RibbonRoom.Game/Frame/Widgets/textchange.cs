namespace RibbonRoom.Game.Frame;

/// <summary>Sets its object's text on request.</summary>
public sealed class textchange : Component
{
    public void textEX(string textd) => Owner.Get<TextRenderer>().Text = textd;

    public void MAXtextEX() => textEX("MAX");
}
