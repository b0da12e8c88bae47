using RibbonRoom.Game.Crane;
using static RibbonRoom.Game.Scenes.Crane.CraneKit;

namespace RibbonRoom.Game.Scenes.Crane;

/// <summary>Builds what stands on the ground: the cabinet, the land in it, and what keeps the prizes inside.</summary>
internal sealed class Cabinet
{
    /// <summary>The sorting order in front of the prizes.</summary>
    private const int Front = 30;

    /// <summary>The sorting order behind the prizes and in front of the land, for what a prize may fall past.</summary>
    private const int BehindPrizes = 3;

    private const float Side = 23.4f, Divider = 13.1f, DividerTop = -4, ExitLevel = -12.5f, Bottom = -24;

    public Cabinet(StagePlan plan)
    {
        const float Floor = StagePlan.FloorLevel;
        GetWall = Solid(nameof(GetWall), Under([new(Divider, ExitLevel), new(Side, ExitLevel)]), CraneTags.GetWall);
        Floor1 = Upright(
            nameof(Floor1),
            new RigidBody(BodyType.Static),
            Drawing(plan.Theme + "Land", 1),
            Drawing("Chute", 2),
            Drawing(plan.Theme + "Floor", Front),
            Drawing("Cabinet", Front),
            Bulbs("Bulbs", 0, 1),
            Bulbs("OtherBulbs", 1, 0),
            Lettering("crane.sign", 1.15f, new(0, 12.5f), Palette.Pink, Front),
            Lettering("crane.exit", 1.3f, new(-StageOperation.Home, -3.6f), Palette.Orange, BehindPrizes),
            GetWall,
            Solid("Ground", Under([new(-30, Floor), new(Divider, Floor)]), CraneTags.CraneWall),
            Solid("Rise", Under(plan.Rise), CraneTags.CraneWall),

            // The legs pass through the exit, and need something to stand on there too.
            Solid("UnderExit", Under([new(Divider, ExitLevel - 0.1f), new(Side, ExitLevel - 0.1f)]), CraneTags.CraneWall),
            Slippery("LeftWall", new(-30, 30), new(-Side, 30)),
            Slippery("RightWall", new(Side, 30), new(30, 30)),
            Slippery("Divider", new(Divider - 0.5f, -4.6f), new(Divider, DividerTop), new(Divider + 0.5f, -4.6f)),

            // Nothing comes to rest on a slope, so slopes cover what the beam cannot reach.
            Slippery("Corner", new(-Side, -5.4f), new(-20.5f, Floor)));
        if (plan.HasGauge)
            Floor1.Add(Slippery("Slide", new(-1, Floor), new(Divider, DividerTop)));
    }

    public SceneObject Floor1 { get; }
    public SceneObject GetWall { get; }

    private static SceneObject Solid(string name, Collider shape, string? tag = null) => new(name, shape) { Tag = tag };

    private static SceneObject Slippery(string name, params Vector2[] surface) => Solid(name, Under(surface, friction: 0));

    /// <summary>Everything below a surface, so deep that no prize can be pushed under it.</summary>
    private static PolygonCollider Under(Vector2[] surface, float friction = 0.5f) =>
        new(surface is [var left, .., var right] ? [.. surface, left with { Y = Bottom }, right with { Y = Bottom }] : surface)
        {
            Friction = friction,
            TakesPresses = false,
        };

    private static SceneObject Bulbs(string name, float from, float to) =>
        Drawing(name, Front).At(0, 13.42f).With(Swinging(Channel.Alpha, from, to, 1.4f));

    private static SceneObject Lettering(string key, float size, Vector2 at, Rgba color, int order)
    {
        var label = Kit.Label(key, size, new(11.5f, 2), at, color);
        var text = label.Get<TextRenderer>();
        (text.SortingOrder, text.BorderWidth) = (order, 0.14f);
        return label;
    }
}
