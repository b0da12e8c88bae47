using RibbonRoom.Game.Pose;
using static RibbonRoom.Game.Outfit.PartsSlot;

namespace RibbonRoom.Game.Scenes;

/// <summary>Builds the one rig that every figure has, and names its pieces for whoever wires it up.</summary>
internal sealed partial class Figure
{
    /// <summary>The box around a dressed figure at rest, in the frame of its root.</summary>
    public static readonly Box Extent = new(new(-4, -2.2f), new(4, 10.4f));

    public const float RigHeight = 0.85f;

    /// <summary>The angle of every joint at rest: as far as can be from the solver's wrap at 0.</summary>
    private const float RestAngle = 180;

    private readonly FigureMotions _motions;
    private readonly Dictionary<PartsSlot, SceneObject> _parts = [];
    private readonly Dictionary<Handle, SceneObject> _handles = [];
    private readonly Dictionary<string, Renderer> _face = [];
    private readonly List<(Renderer, int)> _renderers = [];

    /// <param name="name">The name of the root.</param>
    /// <param name="kit">The source of the motions.</param>
    /// <param name="firstMotion">One of the constants of <see cref="FigureMotions"/>.</param>
    public Figure(string name, Kit kit, string? firstMotion = FigureMotions.Idle)
    {
        _motions = kit.Resources.Require<FigureMotions>(FigureMotions.ResourcePath);
        var animator = new Animator(_motions.All, firstMotion);
        var rig = new SceneObject("Rig", BuildHandles(), BuildSkeleton());
        _parts[Face].With(Expressions.Features.Select(Feature));
        _parts[Backhair].Add(new Sway(animator, breeze: 1.3f, limit: 3.5f));
        _parts[BackAccessorie].Add(new Sway(animator, breeze: -2, limit: 6));

        var face = new FigureFace([.. Expressions.Features.Select(feature => _face[feature.Name])]);
        var stance = new SceneObject(Limb.Stance, rig.At(0, RigHeight - Extent.Min.Y)).At(0, Extent.Min.Y);
        Model = new SceneObject("newheroine", animator, face, new LivingFace(face, animator), stance);
        Root = new SceneObject(name, Model) { SortingLayer = Sorting.HeroineStamp };
    }

    /// <summary>What is moved, scaled and turned. The handles' rectangles lie in its frame.</summary>
    public SceneObject Root { get; }

    /// <summary>The object that carries the figure's state machine and its <see cref="FigureFace"/>.</summary>
    public SceneObject Model { get; }

    /// <summary>The 23 objects that are sent part codes.</summary>
    public IReadOnlyDictionary<PartsSlot, SceneObject> Parts => _parts;

    /// <summary>The seven points that pose her, bare until the pose editor makes them something to see and to drag.</summary>
    public IReadOnlyDictionary<Handle, SceneObject> Handles => _handles;

    /// <summary>The 26 renderers of the face, by the names of <see cref="Expressions.Features"/>.</summary>
    public IReadOnlyDictionary<string, Renderer> FaceRenderers => _face;

    /// <summary>All 45 renderers, each with its rank from front to back.</summary>
    public IReadOnlyList<(Renderer Renderer, int Depth)> Renderers => _renderers;

    /// <summary>Gives her an outfit to start in, which is not stored.</summary>
    public Figure Wearing(IReadOnlyDictionary<PartsSlot, string> outfit)
    {
        foreach (var (slot, part) in _parts)
            part.Get<changeWork>().FirstCode = outfit[slot];
        return this;
    }

    private SceneObject BuildHandles()
    {
        SceneObject Target(Limb limb, Vector2 origin = default) =>
            _handles[limb.Handle] = new SceneObject($"{limb.Handle}") { Position = limb.Tip - origin };

        var form = _handles[Handle.Form] = new SceneObject(nameof(Handle.Form)) { Scale = new(1 / Limb.FormGearing) };
        form.With(
            Target(Limb.Torso).With(Target(Limb.Head, Limb.Torso.Tip)),
            Target(Limb.RightArm), Target(Limb.LeftArm), Target(Limb.RightLeg), Target(Limb.LeftLeg));
        return new SceneObject("Handles", form) { Scale = new(Limb.FormGearing) };
    }

    // Solvers run in tree order, so each finds the joints above it already turned.
    private SceneObject BuildSkeleton()
    {
        var hips = new SceneObject("Hips", new Follower(_handles[Handle.Form]));
        var torso = Joint(hips, default, Limb.Torso, [Body, Center, BackAccessorie]);
        Joint(torso, Limb.Torso.Pivot, Limb.Head, [Face, Bangs, Bangsline, Accessorie, Accessorie2, Backhair]);
        Joint(torso, Limb.Torso.Pivot, Limb.LeftArm, [Leftarm, Leftshoulder], held: Leftitem);
        Joint(torso, Limb.Torso.Pivot, Limb.RightArm, [Rightarm, Rightshoulder], held: Rightitem);
        Joint(hips, default, Limb.LeftLeg, [Leftknee, Leftfoot]);
        Joint(hips, default, Limb.RightLeg, [Rightknee, Rightfoot]);
        return hips;
    }

    /// <summary>Hangs a limb on a socket turned half round, and returns its joint. What the tip holds stays upright.</summary>
    private SceneObject Joint(SceneObject bearer, Vector2 origin, Limb limb, PartsSlot[] slots, PartsSlot? held = null)
    {
        var tip = new SceneObject("Tip") { Position = limb.Tip - limb.Pivot };
        if (held is { } item)
            tip.Add(Part(item, default));
        var solver = new SimpleCCD
        {
            iterations = 1,
            target = _handles[limb.Handle],
            endTransform = tip,
            angleLimits = [new("", RestAngle + limb.MinTurn, RestAngle + limb.MaxTurn)],
        };
        var joint = new SceneObject(limb.Name + "Joint", solver, tip) { Angle = RestAngle };
        bearer.Add(new SceneObject(limb.Name, joint) { Position = limb.Pivot - origin, Angle = -RestAngle });
        return joint.With(slots.Select(slot => Part(slot, slot.Pivot - limb.Pivot)));
    }

    private SceneObject Part(PartsSlot slot, Vector2 at) =>
        _parts[slot] = new SceneObject($"{slot}", Ranked(new GraphicRenderer(), slot), new changeWork(slot)) { Position = at };

    private SceneObject Feature(FaceFeature feature)
    {
        var ink = ResourcePaths.Expression(feature.Name);
        var drawn = feature.IsWorn
            ? Part(feature.Slot, feature.Front)
            : new SceneObject(feature.Name, Ranked(new GraphicRenderer(ink) { Alpha = 0 }, feature.Slot))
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
