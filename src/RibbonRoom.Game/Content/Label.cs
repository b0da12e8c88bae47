namespace RibbonRoom.Game.Content;

/// <summary>Puts a text, in the player's language, into its object's text renderer when it first appears.</summary>
public sealed class Label(string key) : Component
{
    public string Key => key;

    protected override void OnWake() => Owner.Get<TextRenderer>().Text = World.Text(key);
}
