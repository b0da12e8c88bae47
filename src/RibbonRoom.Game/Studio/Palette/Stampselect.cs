using RibbonRoom.Game.Crane;
using RibbonRoom.Game.Tutorial;

namespace RibbonRoom.Game.Studio;

/// <summary>Builds the stamp palette: an icon for each stamp, and a likeness of each saved-outfit figure.</summary>
/// <remarks>Given a <see cref="GameMaster"/> and nothing else, it offers the stamps that can be won as prizes instead.</remarks>
public sealed class Stampselect(Catalogue catalogue) : Component
{
    public const string IconTag = "StampPrefabsIcon", PartTag = "SETPrefabs";
    public const float IconScale = 20;
    public const int IconOrder = 4;

    private const float LongIconScale = 12, LongIconTilt = -45;

    /// <summary>The stamps that fit their tile only from corner to corner.</summary>
    private static readonly string[] LongStamps = ["Stamp118", "Stamp119"];

    private readonly List<Graphic?> _drawings = [];
    private Dictionary<PartsSlot, string>[] _outfits = [];

    /// <summary>The template of an icon, with its lock and whatever else stays upright as children.</summary>
    public SceneObject? Original { get; init; }

    public SceneObject? parentObject { get; init; }

    /// <summary>The template of one part of a likeness.</summary>
    public SceneObject? SETOriginal { get; init; }

    /// <summary>The most canvas units that an upright icon spans: a wider drawing is shrunk to it, to stay on its tile.</summary>
    public float Reach { get; init; } = float.PositiveInfinity;

    public IReadOnlyList<SavedFigure> Preheroine { get; init; } = [];
    public SceneObject? Tutorial { get; init; }
    public SceneObject? GameCheck { get; init; }
    public SceneObject? StampResetCheck { get; init; }
    public SceneObject? GameMaster { get; init; }

    public bool GameMode => GameMaster is not null;

    private List<string> StampType => TypesFrom(Source.Free);
    private List<string> ADDStampType => TypesFrom(Source.Crane);

    public void MakePrefabs()
    {
        var free = StampType.ConvertAll(type => MakeIcon(type, locked: false));
        if (free is [var first, ..])
            Tutorial.Send(nameof(Tutorialing.StampPrefabschange), first);
        foreach (var type in ADDStampType)
            MakeIcon(type, locked: !Preferences.Has(UnlockKey.Of(UnlockKey.StampCategory, type)));
        SETLoad();
    }

    /// <summary>Builds the likenesses from the outfits as they are stored now.</summary>
    public void SETLoad()
    {
        _outfits = [.. Preheroine.Select(figure => PartsSet.MYSETSlot(figure.Slot).Read(Preferences))];
        MakeSETPrefabs();
    }

    public void MakeSETPrefabs()
    {
        foreach (var (figure, outfit) in Preheroine.Zip(_outfits).Where(pair => pair.First.Heroineparent.IsActive))
            MakeLikeness(figure, outfit);
    }

    public void Destroyprefabs()
    {
        World.Scenes.DestroyTagged(IconTag);
        World.Scenes.DestroyTagged(PartTag);
    }

    public void GameReminder() => AuthorizationCheckMove.Show(GameCheck!);

    public void StampResetReminder() => AuthorizationCheckMove.Show(StampResetCheck!);

    // Reading every stamp as the palette opens would stall that frame.
    protected override void OnPreload(ResourceStore resources)
    {
        if (!GameMode)
            _drawings.AddRange(catalogue.Stamps.Select(stamp => resources.Load<Graphic>(ResourcePaths.Stamp(stamp.Type))));
    }

    protected override void OnStart()
    {
        if (!GameMode || ADDStampType.Count == 0)
            return;
        GameMaster.Send(nameof(GameOperation.SetStamp));
        foreach (var type in ADDStampType)
        {
            GameMaster.Send(nameof(GameOperation.SetParts), UnlockKey.StampCategory);
            GameMaster.Send(nameof(GameOperation.SetType), type);
            GameMaster.Send(nameof(GameOperation.SetColor), "");
        }
    }

    /// <summary>Draws an icon at another scale and angle, and keeps its tile, its lock and the rest upright at their size.</summary>
    private static void Resize(SceneObject icon, float scale, float angle = 0)
    {
        (icon.Scale, icon.Angle) = (new(scale), angle);
        foreach (var upright in icon.Children)
            (upright.Scale, upright.Angle) = (upright.Scale * IconScale / scale, -angle);
    }

    private List<string> TypesFrom(Source source) =>
        [.. from stamp in catalogue.Stamps where stamp.Source == source select stamp.Type];

    private SceneObject MakeIcon(string type, bool locked)
    {
        var icon = Spawn(Original!, parentObject);
        (icon.Name, icon.Tag, icon.Scale, icon.Active) = (type, IconTag, new(IconScale), true);
        icon.Get<Renderer>().SortingOrder = IconOrder;
        icon.Send(nameof(Stampchangesend.Createtype), type);
        icon.Send(nameof(Stampchangesend.Spritechange));
        var span = Load<Graphic>(ResourcePaths.Stamp(type))?.Bounds.Size is { } size ? float.Max(size.X, size.Y) : 0;
        if (LongStamps.Contains(type))
            Resize(icon, LongIconScale, LongIconTilt);
        else if (span * IconScale > Reach)
            Resize(icon, Reach / span);
        if (!locked)
            icon.Child(Partsselect.LockName)?.Destroy();
        return icon;
    }

    private void MakeLikeness(SavedFigure figure, Dictionary<PartsSlot, string> outfit)
    {
        foreach (var slot in PartsSlots.OnFigure)
        {
            var part = Spawn(SETOriginal!, figure.Heroineparent);
            (part.Name, part.Tag, part.Active) = ($"{slot}", PartTag, true);
            part.Send(nameof(MYSETchange.SendPart), part.Name);
            part.Send(nameof(MYSETchange.Spritechange), outfit[slot]);
            part.Send(nameof(MYSETchange.changeLayerName), Sorting.Stamp);
        }
        figure.ShowAsPlaced(figure.Root.IsActive);
    }
}
