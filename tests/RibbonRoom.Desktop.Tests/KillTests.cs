namespace RibbonRoom.Desktop.Tests;

/// <summary>A short run of the tools' kill command.</summary>
public sealed class KillTests
{
    [Fact]
    public void A_game_that_is_killed_while_saving_leaves_a_whole_store_and_starts_again()
    {
        using var assassin = new Assassin(seed: 1);

        Assert.Null(assassin.Strike().Fault);
        Assert.Null(assassin.Strike().Fault);
    }
}
