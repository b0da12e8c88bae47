namespace RibbonRoom.Game.Tutorial;

/// <summary>The preferences whose existence says that a flow has been shown to its end.</summary>
public static class TutorialDoneKey
{
    public const string Title = "TitleTutorial";
    public const string DressUp = "DressUpTutorial";
    public const string Stamp = "StampTutorial";
    public const string Photo = "PhotoTutorial";

    /// <summary>What a key is set to.</summary>
    public const string Done = "1";

    /// <summary>Each of these flows is shown once in each language.</summary>
    public static string In(string key, string language) => language == Languages.Japanese ? key : key + " en";
}
