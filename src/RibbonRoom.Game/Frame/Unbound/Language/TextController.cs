namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Shows a text in the renderer of the player's language, if she has chosen one.</summary>
public sealed class TextController(TextRenderer Textja, TextRenderer Texten, Phrase scenarios) : Component
{
    public void SAVELOADText()
    {
        if (World.Language == Languages.Japanese)
            Textja.Text = scenarios.Ja;
        else if (World.Language == Languages.English)
            Texten.Text = scenarios.En;
    }
}
