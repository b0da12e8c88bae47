/*
 * Plays the game with random input and with damaged preferences, from fixed seeds so that a
 * failing run can be repeated, and checks which screens are reported as seen.
 */
using RibbonRoom.Game.Crane;

namespace RibbonRoom.Tests;

/// <summary>Short runs of the tools' monkey and garbage commands.</summary>
public sealed class RobustnessTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_monkey_breaks_nothing(int seed)
    {
        var monkey = new Monkey(seed).Play(events: 2000);

        Assert.True(monkey.Finding is null, monkey.Finding);
        // A run stuck on a few screens would find nothing wrong either, so the count guards the
        // check above.
        Assert.True(monkey.Reached.Count > 10, $"It saw only {string.Join(", ", monkey.Reached)}");
    }

    [Fact]
    public void A_screen_that_is_parked_or_closed_does_not_count_as_reached()
    {
        using var player = Player.InRoom();
        IEnumerable<string> Seen() => Screens.Among(player.ActiveObjects(), player);

        Assert.Equal(["top menu"], Seen());
        player.Enter("Stamp");
        Assert.Equal(["stamps"], Seen());
        player.StartInCrane();
        Assert.Equal(["crane"], Seen());
    }

    [Fact]
    public void The_game_plays_with_a_damaged_preference_and_keeps_the_others()
    {
        var vandal = new Vandal();
        Damage[] damages =
        [
            .. new Random(1).GetItems([.. vandal.Damages], 10),
            new(CraneKeys.Plays, int.MinValue), new(CraneKeys.Plays, int.MaxValue),
        ];

        // OfType drops the nulls, so the list is empty only if Try had nothing to report for any
        // of the twelve damages.
        Assert.Empty(damages.Select(vandal.Try).OfType<string>());
    }
}
