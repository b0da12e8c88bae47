using RibbonRoom.Game.Content;
using RibbonRoom.Game.Frame;

namespace RibbonRoom.Harness;

// The player's way around the room.
public sealed partial class Player
{
    private static readonly string[] Tutorials = ["TitleTutorial", "DressUpTutorial", "StampTutorial", "PhotoTutorial"];

    /// <summary>A player who has seen every tutorial, in the top menu with the intro behind her.</summary>
    public static Player InRoom(string language = Languages.English) => new Player().KnowingTheGame(language).StartInRoom();

    /// <summary>Stores a language, and marks every tutorial and notice as shown.</summary>
    public Player KnowingTheGame(string language = Languages.English)
    {
        Preferences.Set(Languages.Key, language);
        string[] keys = [.. Tutorials, .. Tutorials.Select(name => name + " en"), "CraneOpening", "UFOGameTutorial"];
        foreach (var key in keys)
            Preferences.Set(key, "1");
        Preferences.Set("OldVersion", 1f);
        return this;
    }

    /// <summary>Starts the room with whatever is stored, and plays its intro.</summary>
    public Player StartInRoom() => Start(SceneNames.Customising).Step(2).PassIntro();

    public Player PassIntro() => Drag(new(540, 1850), new(540, 1750), frames: 2).Wait(2.3f);

    /// <summary>Goes from the top menu to "DressUp", "Stamp" or "Photo".</summary>
    public Player Enter(string mode) => Tap($"To{mode}Buttom").Wait(0.4f);

    /// <summary>Opens a view by its tab: "DressUpview", "SETUpview" or "MYSETview"; "POSEUp" or "EDITUp".</summary>
    public Player OpenView(string view) => Tap($"{view}TabButtom").Wait(0.3f);

    public Player GoHome() => Tap("TitleButton").Wait(0.4f);
}
