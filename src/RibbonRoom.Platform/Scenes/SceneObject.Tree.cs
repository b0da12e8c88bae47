namespace RibbonRoom.Platform.Scenes;

// The object's place among the others.
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public SceneObject Root => Parent?.Root ?? this;
    public Scene? Scene { get; private set; }
    public World World => Scene?.World ?? throw new InvalidOperationException($"{this} is in no scene");

    private List<SceneObject>? Siblings => Parent?._children ?? Scene?.RootList;

    /// <summary>The first direct child of a name that is not about to be destroyed.</summary>
    public SceneObject? Child(string name) => _children.Find(child => child.Name == name && !child.IsDoomed);

    /// <summary>The first object of a name anywhere below this one.</summary>
    public SceneObject? Descendant(string name) =>
        Subtree().Skip(1).FirstOrDefault(below => below.Name == name && !below.IsDoomed);

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var index = next._children.Count - 1; index >= 0; index--)
                pending.Push(next._children[index]);
        }
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves this object under another, keeping its position, angle and size in the world.</summary>
    public void Reparent(SceneObject parent)
    {
        var (position, angle, scale) = (WorldPosition, WorldAngle, WorldScale);
        parent.Add(this);
        (WorldPosition, WorldAngle, WorldScale) = (position, angle, scale);
    }

    public void MakeFirstSibling() => MoveAmongSiblings(_ => 0);

    public void MakeLastSibling() => MoveAmongSiblings(siblings => siblings.Count);

    internal void Attach(SceneObject? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        JoinScene(scene);
        Siblings?.Add(this);
        InvalidateWorldMatrix();
        RefreshActivity();
    }

    private void JoinScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children)
            child.JoinScene(scene);
    }

    private void MoveAmongSiblings(Func<List<SceneObject>, int> place)
    {
        if (Siblings is not { } siblings || !siblings.Remove(this))
            return;
        siblings.Insert(place(siblings), this);
        Scene?.World.Scenes.TreeChanged();
    }
}
