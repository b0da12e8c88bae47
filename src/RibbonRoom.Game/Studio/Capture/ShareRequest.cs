namespace RibbonRoom.Game.Studio;

/// <summary>A picture file to be shared, and the words that go with it.</summary>
public sealed record ShareRequest(string ShareText, string LinkText, string ImageFile)
{
    public string Text => ShareText + "\t" + LinkText;
}
