using RibbonRoom.Game.Crane;

namespace RibbonRoom.Game.Outfit;

/// <summary>The list of one category, which builds its type buttons.</summary>
/// <remarks>
/// When it starts it gives the random pools what has been won or, in the crane scene, tells
/// the game master what there is to win.
/// </remarks>
public sealed class Partsselect(PartsCategory Parts, Catalogue catalogue) : Component
{
    /// <summary>The child that covers a type button or a swatch while it is locked.</summary>
    public const string LockName = "LockRenderer";

    private const string Tag = "prefabs";

    private readonly List<ListedType> _free = Listed(catalogue[Parts].Where(entry => entry.Source == Source.Free));
    private readonly List<ListedType> _unlockable = Listed(catalogue[Parts].Where(entry => entry.Source == Source.Crane));

    /// <summary>Where the list shows itself. The crane scene's copies have no such place.</summary>
    public ListStage? Stage { get; init; }

    /// <summary>The object with the random pools.</summary>
    public SceneObject? Randam { get; init; }

    /// <summary>Set for the crane scene's copies only.</summary>
    public SceneObject? GameMaster { get; init; }

    public bool GameMode => GameMaster is not null;

    public void Partschange()
    {
        if (Stage is not { } stage)
            return;
        Destroyprefabs();
        SceneObject[] prefabs = [.. _free.Concat(_unlockable).Select((type, index) => MakeButton(stage, type, index))];
        stage.ScrollView.Send(nameof(Scrollmove.Move));
        NextFrame(() =>
        {
            stage.DressUpCanvas.Send(nameof(SelectionMove.NowPartsChange), Parts);
            stage.DressUpCanvas.Send(nameof(SelectionMove.PartsChange), prefabs);
            stage.TabContent.Send(nameof(SelectionMove.TabMove), Parts);
        });
    }

    /// <summary>Destroys the buttons of whichever list is open.</summary>
    public void Destroyprefabs() => World.Scenes.DestroyTagged(Tag);

    /// <summary>Adds a type that a rank-up has freed, with all its colours. It shows from the next build on.</summary>
    public void Cancellation(string NewType)
    {
        if (NewType != "")
            _free.AddRange(Listed([catalogue[Parts].FirstOrDefault(entry => entry.Type == NewType) ?? new(NewType)]));
    }

    protected override void OnStart()
    {
        if (GameMode)
            SendPrizes();
        else
            ADDRandom();
    }

    private static List<ListedType> Listed(IEnumerable<CatalogueEntry> entries) =>
        [.. entries.Select(entry => new ListedType(entry.Type, [.. entry.Colors]))];

    private SceneObject MakeButton(ListStage stage, ListedType type, int index)
    {
        var isFree = index < _free.Count;
        var isUnlocked = isFree || PutWonColorFirst(type);
        var button = Spawn(stage.Original, stage.parentObject);
        (button.Name, button.Tag, button.Active) = (type.Name, Tag, true);
        button.Send(nameof(TypeChange.CreateParts), Parts);
        button.Send(nameof(TypeChange.Createtype), type.Name);
        if (!isFree)
            button.Send(nameof(TypeChange.ADDItemStatus));
        button.Send(nameof(TypeChange.CreateColor), type.Colors);
        button.Send(nameof(TypeChange.Spritechange));
        button.Send(nameof(TypeChange.playanime), index);
        if (isUnlocked)
            button.Child(LockName)!.Destroy();
        return button;
    }

    /// <summary>A tap dresses her in a type's first colour, and its icon shows it, so that must be one she has won.</summary>
    private bool PutWonColorFirst(ListedType type)
    {
        var won = Array.FindIndex(type.Colors, color => Preferences.HasWon(Parts, type.Name, color));
        if (won > 0)
            (type.Colors[0], type.Colors[won]) = (type.Colors[won], type.Colors[0]);
        return won >= 0;
    }

    private void ADDRandom()
    {
        Randam.Send(nameof(Outfit.Randam.SelectRandomParts), Parts);
        foreach (var (type, colors) in _unlockable)
        {
            foreach (var color in colors.Where(color => Preferences.HasWon(Parts, type, color)))
                Randam.Send(nameof(Outfit.Randam.ADDRandomItem), type + color);
        }
    }

    private void SendPrizes()
    {
        GameMaster.Send(nameof(GameOperation.SetDress));
        GameMaster.Send(nameof(GameOperation.SetParts), $"{Parts}");
        foreach (var (type, colors) in _unlockable)
        {
            GameMaster.Send(nameof(GameOperation.SetType), type);
            foreach (var color in colors)
                GameMaster.Send(nameof(GameOperation.SetColor), color);
        }
    }

    private sealed record ListedType(string Name, string[] Colors);
}
