using RibbonRoom.Game.Scenes;
using RibbonRoom.Game.Scenes.Crane;
using RibbonRoom.Game.Scenes.Customising;
using RibbonRoom.Game.Scenes.Title;

namespace RibbonRoom.Game;

/// <summary>Puts the game together: its resources, its scenes and a world to run them in.</summary>
public static class RibbonRoomGame
{
    /// <summary>Indexes the assets beside the executable. Nothing heavy is read until it is asked for.</summary>
    public static ResourceStore OpenResources()
    {
        var resources = new ResourceStore();
        AssetIndex.Register(resources, Path.Combine(AppContext.BaseDirectory, "assets"));
        HelpPages.Register(resources);
        CraneScene.RegisterTemplates(resources);
        return resources;
    }

    /// <summary>A world whose first step shows the title, or another scene if one is named.</summary>
    public static World Start(
        WorldSetup setup, GameSettings settings, ResourceStore? resources = null, string firstScene = SceneNames.Title)
    {
        ClockKeys.SplitSharedStart(setup.Preferences);
        var world = new World(setup, resources ?? OpenResources(), Sorting.Layers);

        // Where the system has no colour emoji font under the usual names, looking through all its fonts takes long: it
        // runs while the first scene loads, so that the first emoji typed finds it done.
        world.Resources.Load<Font>(TextRenderer.DefaultFontPath)?.SearchEmoji(world.Log, world.Background);
        var kit = new Kit(world.Resources);
        world.Scenes.Register(SceneNames.Title, () => TitleScene.Build(kit));
        world.Scenes.Register(SceneNames.Customising, () => CustomisingScene.Build(kit, settings));
        world.Scenes.Register(SceneNames.CraneGame, () => CraneScene.Build(kit, settings, setup.Ads));
        world.Scenes.Load(firstScene);
        return world;
    }
}
