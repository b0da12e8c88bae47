using RibbonRoom.Game.Outfit;

namespace RibbonRoom.Harness;

/// <summary>Plays the game at random, the same way for the same seed, and stops at the first thing that goes wrong.</summary>
public sealed class Monkey(int seed)
{
    private const int EventsPerSpell = 250, EventsPerLook = 5;

    private readonly Random _random = new(seed);

    /// <summary>The gestures, waits, clock jumps and restarts made so far.</summary>
    public int Events { get; private set; }

    /// <summary>The names of the <see cref="Screens"/> that it has seen.</summary>
    public HashSet<string> Reached { get; } = [];

    /// <summary>What went wrong, if anything did.</summary>
    public string? Finding { get; private set; }

    /// <param name="events">How long to play.</param>
    /// <param name="picture">The file for a picture of the screen, if something goes wrong.</param>
    public Monkey Play(int events, string? picture = null)
    {
        using var player = new Player(seed);
        try
        {
            var census = new Census();
            Begin(player);
            while (Events < events)
            {
                PlaySpell(player, int.Min(EventsPerSpell, events - Events));
                player.FindTopMenu(_random);
                census.Check(player);
            }
        }
        catch (Exception exception)
        {
            Finding = $"Seed {seed}, event {Events}: {exception}";
            if (picture is not null)
                player.SavePicture(picture);
        }
        return this;
    }

    /// <summary>Chance clears no stage, so half the monkeys know the game and begin by winning a stage's last prize.</summary>
    private void Begin(Player player)
    {
        if (seed % 2 != 0)
        {
            player.Start();
            return;
        }
        var last = _random.Pick(CraneBot.AllPrizes);
        foreach (var won in CraneBot.AllPrizes.Where(prize => prize != last && seed % 4 == 0))
            player.Preferences.Set(UnlockKey.Of(won.ItemKey), 1);
        player.KnowingTheGame().HavingStage(_random.Next(1, 5), plays: 30, last.ItemKey).StartInCrane();
        player.Win(player.Prizes[0]);
    }

    private void PlaySpell(Player player, int events)
    {
        var paws = new Paws(player, _random);
        for (; events > 0; events--)
        {
            paws.Act();
            if (++Events % EventsPerLook != 0)
                continue;
            var active = player.ActiveObjects();
            Census.CheckNumbers(active);
            Reached.UnionWith(Screens.Among(active, player));
        }
    }
}
