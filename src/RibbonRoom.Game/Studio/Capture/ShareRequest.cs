namespace RibbonRoom.Game.Studio;

/// <summary>A picture file to be shared, and the words that go with it: the hashtags, and the mention if there is an account.</summary>
public sealed record ShareRequest(string ShareText, string Account, string ImageFile)
{
    /// <summary>The mention, after its blank; nothing without an account.</summary>
    public string LinkText => Account.Trim() is var handle and not "" ? " " + handle : "";

    /// <summary>The one text that is shared: the tab that parts it from the mention comes only with a mention.</summary>
    public string Text => LinkText == "" ? ShareText : ShareText + "\t" + LinkText;
}
