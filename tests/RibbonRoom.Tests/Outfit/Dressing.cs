namespace RibbonRoom.Tests.Outfit;

/// <summary>What the tests of the dress-up mode look at.</summary>
internal static class Dressing
{
    public static Catalogue Catalogue => Player.Resources.Require<Catalogue>(Catalogue.ResourcePath);

    /// <summary>A player in the dress-up mode, who has won the given items in the crane game.</summary>
    public static Player Begin(params string[] won)
    {
        var player = new Player().KnowingTheGame();
        foreach (var item in won)
            player.Preferences.Set("Unlock" + item, 1);
        return player.StartInRoom().Enter("DressUp").Wait(1.5f);
    }

    extension(Player player)
    {
        public Dictionary<PartsSlot, string> Autosave => PartsSet.AutoSet.Read(player.Preferences);

        /// <summary>The name of the type button that has the marker.</summary>
        public string Marked => player.World.Scenes.Tagged("Selection").Single().Parent!.Name;

        public bool IsBlurred => player.World.Camera.Owner.Get<MotionBlur>().Enabled;

        public Dictionary<PartsSlot, string> Saved(int slot) => PartsSet.MYSETSlot(slot).Read(player.Preferences);

        public Player OpenList(PartsCategory category) => player.Tap($"PartTabs/{category}").Wait(1.7f);

        public Player Pick(string type) => player.Tap($"PartTypes/{type}").Wait(0.4f);

        public string[] NamesIn(string path) =>
            [.. player.Find(path).Children.Where(child => child.Active).Select(child => child.Name)];

        /// <summary>Checks that the heroine and her wall show an outfit, and that it is autosaved.</summary>
        public void AssertWears(IReadOnlyDictionary<PartsSlot, string> outfit)
        {
            Assert.Equal(outfit.ToDictionary(), player.Autosave);
            AssertShows(outfit, player.World.Scenes.Objects.Where(each => each.Root.Name is "heroineObject" or "Wall"));
        }
    }

    public static void AssertShows(IReadOnlyDictionary<PartsSlot, string> outfit, IEnumerable<SceneObject> parts) =>
        Assert.All(outfit, worn => Assert.Same(
            Player.Resources.Load<Graphic>(ResourcePaths.Part($"{worn.Key}", worn.Value)),
            parts.Single(part => part.Name == $"{worn.Key}" && part.Find<GraphicRenderer>() is not null)
                .Get<GraphicRenderer>().Graphic));
}
