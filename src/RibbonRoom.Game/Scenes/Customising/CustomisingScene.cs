namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>The room in which the heroine is dressed, decorated, posed, photographed and fed.</summary>
internal static class CustomisingScene
{
    public static IEnumerable<SceneObject> Build(Kit kit, GameSettings settings)
    {
        var room = new Room(kit, settings);

        var dressUp = new DressUpMode(room);

        var stamps = new StampStudio(room);

        var effects = PhotoStudio.Build(room);

        room.Heroine.Enliven();
        _ = new PoseEditorView(room);

        FeedingGame.Build(room);

        Guide.Build(room, dressUp.Lists, stamps, effects);

        // The hub comes last, since its buttons send what the others have asked for.
        _ = new ModeHub(room);
        Intro.Build(room);

        return room.Roots;
    }
}
