using RibbonRoom.Game.Feeding;

namespace RibbonRoom.Harness;

/// <summary>
/// The monkey's random acts during one spell. Each spell has its own pace and shuns its own choice of controls, so that
/// some stay in one place for long while others never let anything finish.
/// </summary>
internal sealed class Paws(Player player, Random random)
{
    private const int TriesToAim = 12;

    private static readonly string[] Words =
        ["Mint", "りぼん", " ", "🎀👩‍👩‍👧", "a\nb\t\0", "\ud83c", "e\u0301\u202e", "{0}<b>%s", new('W', 300)];

    private readonly Dictionary<string, bool> _isShunned = [];
    private readonly int _longestPause = random.Pick<int>([0, 0, 2, 10]);

    private World World => player.World;

    public void Act()
    {
        _ = random.Next(1000) switch
        {
            < 600 => player.Tap(Aim()),
            < 650 => player.Tap(Anywhere()),
            < 740 => player.Press(Aim()).DragTo(random.Next(2) == 0 ? Aim() : Anywhere(), random.Next(1, 5)).Post(Lift(0)),
            < 760 => CarryToTrigger(),
            < 780 => player.Press(Aim()).Step(random.Next(60)).Post(Lift(0)),
            < 830 => Pinch(),
            < 850 => player.Press(Aim(), random.Next(3)),
            < 880 => player.Post(Lift(random.Next(3))),
            < 910 => player.MoveTo(Aim()).Post(new InputEvent.Wheel(random.Next(-12, 13))),
            < 970 => Type(),
            < 994 => player.Step(random.Next(90)),
            < 999 => JumpClock(),
            _ => player.Start(),
        };
        if (World.Input.PointerHeld && random.Next(3) == 0)
            player.LetGo();
        player.Step(random.Next(_longestPause + 1));
    }

    // The window keeps fingers on the screen, so they often lie on its very edge.
    private Vector2 Anywhere() => Vector2.Clamp(
        Screen.Size * new Vector2(random.Between(-0.1f, 1.1f), random.Between(-0.1f, 1.1f)), Vector2.Zero, Screen.Size);

    private InputEvent.Release Lift(int finger) => new(finger, World.Input.Pointer, Cancelled: random.Next(20) == 0);

    /// <summary>A point on a collider that a press would reach. A long list is as likely as one lone button.</summary>
    private Vector2 Aim()
    {
        var families = player.ActiveColliders().GroupBy(collider => collider.Owner.Parent).ToList();
        for (var tries = 0; tries < TriesToAim && families.Count > 0; tries++)
        {
            var target = random.Pick([.. random.Pick(families)]).Owner;
            if (!Shuns(target.Name) && player.CanPress(target))
                return player.PointOf(target);
        }
        return Anywhere();
    }

    private bool Shuns(string name)
    {
        // A photo costs as much as a thousand other events.
        if (name == "ScreenshotButton")
            return random.Next(100) != 0;
        if (!_isShunned.TryGetValue(name, out var isShunned))
            _isShunned[name] = isShunned = random.Next(3) == 0;
        return isShunned;
    }

    /// <summary>Takes something to a place that notices it, such as her mouth or the dust box.</summary>
    private Player CarryToTrigger()
    {
        var dish = player.ActiveColliders().FirstOrDefault(collider => collider.Owner.Find<FoodDrag>() is not null);
        player.Press(dish is null ? Aim() : player.PointOf(dish.Owner)).DragTo(Anywhere(), frames: 2).Step(10);
        if (player.ActiveColliders().Where(collider => collider.IsTrigger).ToList() is [_, ..] triggers)
            player.DragTo(player.PointOf(random.Pick(triggers).Owner), frames: 2).Step(3);
        return player.Post(Lift(0));
    }

    private Player Pinch()
    {
        var (first, firstUp) = (Aim(), random.Next(2));
        Vector2 Second() => random.Next(5) == 0 ? first : Anywhere();
        return player.Press(first).Press(Second(), finger: 1).MoveTo(Second(), finger: 1).MoveTo(Second(), finger: 1)
            .Post(Lift(firstUp)).Post(Lift(1 - firstUp));
    }

    private Player Type()
    {
        InputEvent[] keys =
        [
            new InputEvent.Key(), new InputEvent.Text(random.Pick(Words)), new InputEvent.Composition(random.Pick(Words)),
            new InputEvent.Composition(""), new InputEvent.Edit(random.Pick(Enum.GetValues<EditKey>())),
            new InputEvent.Edit(EditKey.Enter),
        ];
        for (var count = World.Input.Focus is null ? 1 : 6; count > 0; count--)
            player.Post(random.Pick(keys));
        return player;
    }

    /// <summary>Sets the clock on or back by anything from a second to three years.</summary>
    private Player JumpClock()
    {
        var jump = TimeSpan.FromSeconds(float.Pow(10, random.Between(0, 8)));
        player.Clock.AdjustTime(player.Clock.GetUtcNow() + (random.Next(3) == 0 ? -jump : jump));
        return player.Step();
    }
}
