namespace RibbonRoom.Game.Content;

/// <summary>The two languages, and the preference that holds the player's choice. It is missing until she has chosen.</summary>
public static class Languages
{
    public const string Key = "Language";
    public const string Japanese = "ja";
    public const string English = "en";

    extension(World world)
    {
        public string Language => world.Preferences.GetString(Key);

        /// <summary>A text in the player's language.</summary>
        public string Text(string key) => world.Resources.Require<Texts>(Texts.ResourcePath).Lines(key, world.Language)[0];
    }
}
