using static RibbonRoom.Game.Outfit.PartsSlot;

namespace RibbonRoom.Game.Scenes;

/// <summary>Builds the one rig that every figure has, and names its pieces for whoever wires it up.</summary>
internal sealed class Figure
{
    /// <summary>The box around a dressed figure at rest, in the frame of its root.</summary>
    public static readonly Box Extent = new(new(-4, -2.2f), new(4, 10.4f));

    private const float RigHeight = 0.85f;

    private readonly Dictionary<PartsSlot, SceneObject> _parts = [];
    private readonly Dictionary<string, Renderer> _face = [];
    private readonly List<(Renderer, int)> _renderers = [];

    public Figure(string name, Kit kit)
    {
        var head = Joint("Head", Face.Pivot, Face, Bangs, Bangsline, Accessorie, Accessorie2, Backhair);
        _parts[Face].With(Expressions.Features.Select(Feature));
        var torso = Joint("Torso", Body.Pivot, Body, Center, BackAccessorie).With(
            head,
            Joint("LeftArm", Leftarm.Pivot, Leftarm, Leftshoulder, Leftitem),
            Joint("RightArm", Rightarm.Pivot, Rightarm, Rightshoulder, Rightitem));
        var rig = new SceneObject(
            "Rig", torso, Joint("LeftLeg", Leftknee.Pivot, Leftknee, Leftfoot), Joint("RightLeg", Rightknee.Pivot, Rightknee, Rightfoot));
        Model = new SceneObject("newheroine", new Animator([]), rig.At(0, RigHeight));
        Root = new SceneObject(name, Model) { SortingLayer = Sorting.HeroineStamp };
        _ = kit;
    }

    /// <summary>What is moved, scaled and turned. The handles and solvers work in its frame.</summary>
    public SceneObject Root { get; }

    /// <summary>The object that carries the figure's state machine.</summary>
    public SceneObject Model { get; }

    /// <summary>The 23 objects that are sent part codes.</summary>
    public IReadOnlyDictionary<PartsSlot, SceneObject> Parts => _parts;

    /// <summary>The 26 renderers of the face, by the names of <see cref="Expressions.Features"/>.</summary>
    public IReadOnlyDictionary<string, Renderer> FaceRenderers => _face;

    /// <summary>All 45 renderers, each with its rank from front to back.</summary>
    public IReadOnlyList<(Renderer Renderer, int Depth)> Renderers => _renderers;

    private SceneObject Joint(string name, Vector2 at, params PartsSlot[] slots) =>
        new(name, slots.Select(slot => Part(slot, slot.Pivot - at))) { Position = at };

    private SceneObject Part(PartsSlot slot, Vector2 at) =>
        _parts[slot] = new SceneObject($"{slot}", Ranked(new GraphicRenderer(), slot), new changeWork(slot)) { Position = at };

    private SceneObject Feature(FaceFeature feature)
    {
        var drawn = feature.IsWorn
            ? Part(feature.Slot, feature.Front)
            : new SceneObject(feature.Name, Ranked(new GraphicRenderer(ResourcePaths.Expression(feature.Name)) { Alpha = 0 }, feature.Slot))
            { Position = feature.Front };
        _face[feature.Name] = drawn.Get<Renderer>();
        return drawn;
    }

    private Renderer Ranked(Renderer renderer, PartsSlot slot)
    {
        renderer.SortingOrder = -slot.PartsDepth;
        _renderers.Add((renderer, slot.PartsDepth));
        return renderer;
    }
}
