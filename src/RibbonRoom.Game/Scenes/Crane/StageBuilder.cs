/*
 * Turns a StagePlan into a tree of objects: the UFO rig, the cabinet, the prizes, the tutorial's
 * lights and the components that run a round. HasGauge picks between two machines, Stage2Operation
 * with a charging gauge and Stage1Operation with dash items and a rainbow. All parts hang from the
 * one _stage object and share one confetti emitter, so a builder is good for a single Build;
 * CraneScene makes a new one for each load. Prizes and dash items start inactive.
 */
using RibbonRoom.Game.Crane;
using static RibbonRoom.Game.Scenes.Crane.CraneKit;

namespace RibbonRoom.Game.Scenes.Crane;

/// <summary>Builds the template of one stage from its plan.</summary>
internal sealed class StageBuilder(Kit kit, StagePlan plan)
{
    /// <summary>
    /// Heights are x coordinates on the sideways stage, which is why GaugeHeight comes first when
    /// the gauge is placed.
    /// </summary>
    private const float DropHeight = -3, GaugeHeight = -2;

    /// <summary>The room between the open panel and the circle that frames her while the UFO stands aside for it.</summary>
    private const float AsideClearance = 0.5f;

    // Each is matched to its variant's beam: a little more gravity costs many wins.
    private const float HoldGravity = -13.3f, GaugeGravity = -9.4f;

    private readonly SceneObject _stage = new("Stage") { SortingLayer = Sorting.Wall };

    /// <summary>
    /// One burst serves every prize and dash item: each ItemCollider gets this same emitter.
    /// </summary>
    private readonly ParticleEmitter _confetti = new(Sparkles(Confetti) with
    {
        Burst = 70,
        Speed = new(10, 34),
        Drag = 2,
        Gravity = new(0, -9),
        Life = new(1.6f, 2.6f),
        Size = new(0.6f, 1.3f),
    })
    { SortingLayer = Sorting.Tutorial };

    public SceneObject Build()
    {
        var (ufo, cabinet) = (new UfoRig(kit, _stage), new Cabinet(plan));
        var wall = Upright("Wall", new GraphicRenderer(Art(plan.Theme + "Sky")), new WallMove());
        // A scale of zero keeps the light shut until the tutorial opens it. The dimmer below
        // likewise starts clear and with its collider off, so it neither darkens the stage nor
        // takes presses.
        var mask = new SceneObject("TutorialSpriteMask", new Spotlight(7.5f)) { Scale = default };
        var dimmer = Kit.Canvas("TutorialSprite", Sorting.Tutorial).With(
            new DimmerRenderer(Kit.WholeScreen, [mask.Get<Spotlight>(), ufo.HeroineMask.Get<Spotlight>()]) { Alpha = 0 },
            new BoxCollider(Kit.WholeScreen) { Enabled = false });
        var glory = new SceneObject("Glory", Rays(13, Rgba.Hex(0xFFF8D1))) { Scale = default, SortingLayer = Sorting.Tutorial };
        // The array matters: the same objects go to PrizeLoader and into the tree. Left as a lazy
        // query, it would build a second set when read again.
        SceneObject[] prizes = [.. plan.Prizes.Select(Prize)];
        // Machine runs while these arguments are evaluated, so the crane parts, the gauge and any
        // dash items are on the stage before the operation it returns is attached.
        return _stage.With(
            Machine(ufo, cabinet),
            new PrizeLoader { RewardsItem = prizes },
            new StageTalk
            {
                text = ufo.Bubble,
                talkja = ufo.TalkJa,
                talken = ufo.TalkEn,
                HeroineAnimator = ufo.Rider.Model.Get<Animator>(),
                TutorialSprite = dimmer,
                TutorialSpriteMaskHeroine = ufo.HeroineMask,
            },
            new ClearSequence { Floor1 = cabinet.Floor1, Wall = wall },
            new CraneTutorial { Sin = ufo.Sin, TutorialSpriteMask = mask, AsideHeight = AsideHeight },
            new PrizeGlory(glory),
            wall, cabinet.Floor1, ufo.UFO, glory, Upright("Confetti", _confetti), new SceneObject("Prizes", prizes), dimmer,
            mask);
    }

    /// <summary>The UFO's height beside the open panel, where her circle reaches down from it by its radius less its rise.</summary>
    private static float AsideHeight =>
        (SidePanel.Reach - Screen.Width / 2f) * Kit.CanvasScale + AsideClearance
        + (UfoRig.HeroineLight * CraneTutorial.CloseLightScale - CraneTutorial.CloseLightY)
        * UfoRig.SpeechScale * CraneTutorial.AsideScale;

    private static RigidBody Tumbling() => new() { AngularDrag = 1.5f, Drag = 0.1f };

    private StageOperation Machine(UfoRig ufo, Cabinet cabinet)
    {
        // The bar begins where its measure does: at 0 on a gauge stage, at the UFO's home
        // otherwise. It is built for both variants, as CraneParts takes it either way.
        var (timeWall, timeGraph) = ChargeGauge(plan.HasGauge ? 0 : StageOperation.Home);
        var crane = new CraneParts
        {
            UFO = ufo.UFO,
            Point = ufo.Point,
            Beam = ufo.Beam,
            ParticleBeam = ufo.ParticleBeam,
            Center = ufo.Center,
            Feet = [.. ufo.Feet],
            Balls = [.. ufo.Balls],
            TimeGraph = timeGraph,
            TimeWall = timeWall,
        };
        _stage.With(crane, timeWall);
        // Only this second branch builds dash items, so a plan with a gauge gets none even if it
        // lists some.
        return plan.HasGauge ? new Stage2Operation { Gravitys = GaugeGravity } : new Stage1Operation
        {
            Gravitys = HoldGravity,
            DushItems = [.. plan.DashItems.Select(DashItem)],
            Rainbow = ufo.Rainbow,
            GetWall = cabinet.GetWall,
            ParticleDush = ufo.ParticleDush,
        };
    }

    /// <summary>A bar that lies over the very stretch it stands for, so that its end points at where the UFO will go.</summary>
    private (SceneObject Wall, SceneObject Graph) ChargeGauge(float fromY)
    {
        // The bar is as long as the way from fromY to FarEnd. With the wall placed at fromY, a
        // full bar ends exactly at FarEnd, and half a fill points halfway.
        var bar = new Box(new(0, -0.4f), new(StageOperation.FarEnd - fromY, 0.4f));
        var stripes = new Sketch();
        // Stripes are 1 apart but 1.1 wide, so the overlap leaves no seam between them. Colours
        // repeat after the last: with five, stripe 5 has the colour of stripe 0.
        for (var stripe = 0; stripe < bar.Max.X; stripe++)
            stripes.Fill(new(new(stripe, -1), new(stripe + 1.1f, 1)), Confetti[stripe % Confetti.Length]);
        var fill = new GraphicRenderer(stripes.Finish(bar, 0.4f)) { FillAmount = 0 };
        var arrow = new Sketch()
            .Fill(Box.OfSize(2.2f, 2.2f), Rgba.White, 1.1f)
            .Fill(Box.OfSize(1.85f, 1.85f), Palette.Pink, 1)
            .Fit(kit.Graphic(ResourcePaths.Icon("ArrowDown")), Box.OfSize(1.3f, 1.3f));
        // GaugeTip reads the fill's own FillAmount, so the arrow follows the bar without being
        // moved by anyone else.
        var graph = new SceneObject(
            "TimeGraph", fill, new CircleGauge(),
            new SceneObject("Arrow", new GraphicRenderer(arrow.Finish()), new GaugeTip(fill)));
        // The radius grows with the box, 0.4 plus 0.25 making 0.65, which keeps the white rim
        // equally wide around the ends.
        var track = new Sketch().Fill(bar.Grow(0.25f), Rgba.White, 0.65f).Fill(bar, Palette.PalePink, 0.4f);
        // An upright frame has x running against the stage's y, so the half turn about the y axis
        // makes the bar grow from fromY towards FarEnd and not away from it.
        var wall = Upright("TimeWall", new GraphicRenderer(track.Finish()), graph).At(GaugeHeight, fromY).Inactive();
        (wall.AngleY, wall.SortingLayer) = (180, Sorting.Weather);
        return (wall, graph);
    }

    /// <summary>
    /// Place is where it drops along the stage, and slot is its index in the plan, counted from 0,
    /// which also becomes its Number.
    /// </summary>
    private SceneObject Prize(float place, int slot)
    {
        var backing = new Sketch().Fill(Box.OfSize(1.1f, 1.1f), Palette.SoftPink, 1).Fill(Box.OfSize(1, 1), Rgba.White, 1);
        // Sorting puts the backing at 8, the icon at 9, the option at 10 and the prize at 11, so a
        // badge never covers the prize. The backing inherits the icon's tint to change along with
        // it.
        var icon = new SceneObject(
            PrizeLoader.IconType,
            new GraphicRenderer { SortingOrder = 9 },
            new ClassChange(),
            new SceneObject("TypeWall", new GraphicRenderer(backing.Finish()) { SortingOrder = 8, InheritsTint = true }));
        var option = new SceneObject(PrizeLoader.Option, new GraphicRenderer { SortingOrder = 10 }, new SecondHalf())
            .At(-1.3f, 0);
        // PrizeBadge stands before MeshAdjustment because the icon must reach its corner before
        // the sizing, which may move it again.
        return Dropped($"Prize{slot}", place, DropHeight).With(
            new GraphicRenderer { SortingOrder = 11 },
            new ItemCollider { Stage = _stage, Number = slot, ParticleConfetti = _confetti },
            new PrizeBadge(icon),
            new MeshAdjustment { IconType = icon },
            option,
            icon);
    }

    private SceneObject DashItem(float place, int number)
    {
        // Though it is drawn as a ball, its flat sides keep it from rolling for ever.
        var octagon = Enumerable.Range(0, 8)
            .Select(corner => new Vector2(float.CosPi(corner / 4f + 0.125f), float.SinPi(corner / 4f + 0.125f)));
        // The eighth of a half turn puts the corners at 22.5, 67.5 degrees and so on, so a flat
        // side and not a corner faces straight down. The corners lie 1.12 from the centre.
        return _stage.Add(Dropped($"DushItem{number}", place, -6.5f)).With(
            new GraphicRenderer(Art("DashItem")) { SortingOrder = 12 },
            new PolygonCollider([.. octagon.Select(corner => 1.12f * corner)]) { TakesPresses = false },
            new ItemCollider { Stage = _stage, DushNumber = number, ParticleConfetti = _confetti });
    }

    /// <summary>
    /// Gives both kinds of item a body, a place and a height, and leaves them inactive, so nothing
    /// falls until it is switched on.
    /// </summary>
    private static SceneObject Dropped(string name, float place, float height) =>
        Upright(name, Tumbling()).At(Sideways.Point(place, height)).Inactive();
}
