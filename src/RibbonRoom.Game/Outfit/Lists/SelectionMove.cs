namespace RibbonRoom.Game.Outfit;

/// <summary>Remembers what is worn in each category, as it is told, and marks it in the open list.</summary>
/// <remarks>A second one, on the row of tabs, marks the open tab.</remarks>
/// <param name="OriginalSelection">The template of the marker.</param>
public sealed class SelectionMove(SceneObject OriginalSelection) : Component, IMessageFamily
{
    /// <summary>What precedes a selection's name in the message that tells its worn code.</summary>
    public const string LoadPrefix = "Load";

    public static readonly Vector2 TabMarkerScale = new(0.1368437f, 0.123f);

    private readonly Dictionary<string, string> _worn =
        Selections.ToDictionary(selection => LoadPrefix + selection.Name, _ => "");
    private PartsCategory _nowParts = PartsCategory.Bangs;
    private SceneObject[] _objPrefabs = [];
    private SceneObject? _parentObject;

    /// <summary>The names under which worn codes are kept, each with the slot whose code stands for it.</summary>
    public static IReadOnlyList<(string Name, PartsSlot Slot)> Selections { get; } =
        [.. PartsCategories.All.Select(each => ($"{each}", each.Slots[0])), ($"{PartsSlot.Backhair}", PartsSlot.Backhair)];

    public void NowPartsChange(PartsCategory Parts) => _nowParts = Parts;

    public void PartsChange(SceneObject[] prefabs)
    {
        _objPrefabs = prefabs;
        Search();
    }

    public void Change(string Type)
    {
        _worn[LoadPrefix + _nowParts] = Type;
        SearchOnly();
    }

    public void SearchOnly()
    {
        Search();
        Move();
    }

    public void SearchAnswer(SceneObject obj)
    {
        _parentObject = obj;
        Move();
    }

    public void Move() => Mark("Selection", _parentObject, Vector2.Zero, OriginalSelection.Scale);

    public void TabMove(PartsCategory Parts) => Mark("TabSelection", Owner.Child($"{Parts}"), new(0, -0.075f), TabMarkerScale);

    bool IMessageFamily.Answers(string name) => _worn.ContainsKey(name);

    void IMessageFamily.Receive(string name, object? argument) => _worn[name] = (string)argument!;

    private void Search()
    {
        foreach (var button in _objPrefabs)
            button.Send(nameof(TypeChange.SearchType), _worn[LoadPrefix + _nowParts]);
    }

    private void Mark(string tag, SceneObject? target, Vector2 at, Vector2 scale)
    {
        World.Scenes.DestroyTagged(tag);
        if (target is not { IsDoomed: false })
            return;
        var marker = Spawn(OriginalSelection, target);
        (marker.Tag, marker.Position, marker.Scale, marker.Active) = (tag, at, scale, true);
    }
}
