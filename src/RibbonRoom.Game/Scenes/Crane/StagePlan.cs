namespace RibbonRoom.Game.Scenes.Crane;

/// <summary>What makes one stage itself. Places are in world units as the player sees them, from the screen's middle.</summary>
/// <param name="Theme">The name by which its sky, land and floor drawings begin.</param>
/// <param name="HasGauge">Whether it is of the second variant, which reaches only the left half of the cabinet.</param>
/// <param name="Prizes">Where the prizes are dropped in.</param>
internal sealed record StagePlan(string Theme, bool HasGauge, float[] Prizes)
{
    public const float FloorLevel = -9;

    public static IReadOnlyList<StagePlan> All { get; } =
    [
        new("Sweets", HasGauge: false, [-18.5f, -14, -7, -2.5f, 4.5f, 9.5f]) { DashItems = [-10.5f, 1, 7] },
        new("Sea", HasGauge: true, [-18.8f, -15, -11.2f, -7.4f, -3.6f]),
        new("Meadow", HasGauge: false, [-18.5f, -12.5f, -4, 4.5f, 9.5f])
        {
            DashItems = [-15.5f, -8.5f, 0.5f],
            Rise = [new(-11, FloorLevel), new(-6.5f, -8), new(-1.5f, -8), new(3, FloorLevel)],
        },
        new("Moon", HasGauge: true, [-18.8f, -15, -11.2f, -7.4f, -3.6f])
        {
            Rise = [new(-24, -8.3f), new(-15, -8.3f), new(-11, FloorLevel)],
        },
    ];

    public float[] DashItems { get; private init; } = [];

    /// <summary>The surface of a hill or a terrace on the floor, from left to right.</summary>
    public Vector2[] Rise { get; private init; } = [];
}
