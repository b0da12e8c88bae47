/*
 * Follows the walking parade behind the start screen by letting time pass and looking at the scene
 * at chosen moments. The times add up over successive waits, so changing one wait shifts the later
 * checks of that test. Walkers and walls are found by name and, except after the end, counted only
 * while active.
 */
namespace RibbonRoom.Tests.Outfit;

public sealed class ParadeTests
{
    [Fact]
    public void The_heroine_walks_off_and_strangers_follow_without_touching_the_store()
    {
        using var player = new Player().Start();
        var (first, revision) = (player.Find("MintHeroine"), player.Preferences.Revision);

        // The tuple is evaluated from left to right, so the motion is read after the 2.9 seconds
        // have passed.
        Assert.Equal((0, FigureMotions.Idle), (player.Wait(2.9f).Find("MintHeroine").Position.X, MotionOf(first)));
        Assert.Empty(Active(player.Wait(2), "Walker"));
        Assert.Contains(
            MotionOf(first), Player.Resources.Require<FigureMotions>(FigureMotions.ResourcePath).Named(MotionUse.Tap));

        var walkers = Active(player.Wait(6.5f), "Walker");
        Assert.Equal(FigureMotions.Walk, MotionOf(first));
        // Empty graphics are dropped before counting, so three walkers must wear three different,
        // really loaded dresses.
        var dresses = walkers.Select(walker => walker.Descendant("Body")!.Get<GraphicRenderer>().Graphic);
        Assert.Equal(3, dresses.OfType<Graphic>().Distinct().Count());
        Assert.All(walkers, walker => Assert.Equal(FigureMotions.Walk, MotionOf(walker)));
        Assert.True(player.Sees(walkers[0]) && !player.Sees(first));

        player.Wait(7);
        Assert.True(first.IsDestroyed && walkers[0].IsDestroyed);
        Assert.Equal(revision, player.Preferences.Revision);
    }

    [Fact]
    public void From_the_third_walker_on_there_is_always_a_wall_and_nothing_piles_up()
    {
        using var player = new Player().Start().Wait(11.9f);
        Assert.Empty(Active(player, "ParadeWall"));

        player.Wait(0.4f);
        // Looks every quarter of a second for 30 seconds, long enough to catch a gap between two
        // walls or walkers that are not removed.
        for (var look = 0; look < 120; look++)
        {
            Assert.Contains(
                Active(player.Wait(0.25f), "ParadeWall"), wall => wall.Get<GraphicRenderer>() is { Alpha: 1, Graphic: not null });
            Assert.InRange(Active(player, "ParadeWall").Count, 1, 2);
            Assert.InRange(Active(player, "Walker").Count, 3, 4);
        }
    }

    /// <summary>
    /// After one second no walker is out yet, so that row proves that End also stops those still to
    /// come.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void The_end_clears_the_walkers_for_good(float seconds)
    {
        using var player = new Player().Start().Wait(seconds);

        player.World.Camera.Owner.Send("End");

        Assert.Empty(player.Step().FindAll("Walker"));
        Assert.Empty(player.Wait(6).FindAll("Walker"));
    }

    private static List<SceneObject> Active(Player player, string name) => [.. player.FindAll(name).Where(each => each.IsActive)];

    private static string? MotionOf(SceneObject figure) => figure.Child("newheroine")!.Get<Animator>().State;
}
