namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>The names of scenes that the game no longer has. Loading one logs an error and changes nothing.</summary>
public static class LegacyScenes
{
    public const string Viewer = "Viewer";
    public const string Wardrobe = "Wardrobe";
    public const string Wardrobe11 = "Wardrobe -11-";
    public const string Wardrobe30 = "Wardrobe -30-";
}

/// <summary>Switches between the viewer and the later wardrobe.</summary>
public sealed class ARchange : Component
{
    public void ARnow() => World.Scenes.Load(LegacyScenes.Viewer);

    public void DressUpnow() => World.Scenes.Load(LegacyScenes.Wardrobe30);
}

/// <summary>Switches between the viewer and the first wardrobe.</summary>
public sealed class Changescene : Component
{
    public void ARScene() => World.Scenes.Load(LegacyScenes.Viewer);

    public void DressUp() => World.Scenes.Load(LegacyScenes.Wardrobe);
}
