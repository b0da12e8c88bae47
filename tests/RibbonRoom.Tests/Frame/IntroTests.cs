/*
 * Checks how the room opens: the pull on the ribbon, the greeting at a first start, and the
 * resting state after the entrance. AtTheCurtain brings a player who knows the game to the closed
 * curtain; the first-start test builds its own, because it needs one without that knowledge.
 */
namespace RibbonRoom.Tests.Frame;

public class IntroTests
{
    private static Player AtTheCurtain() => new Player().KnowingTheGame().Start(SceneNames.Customising).Wait(0.6f);

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(300, 0, false)]
    [InlineData(0, 300, false)]
    [InlineData(0, -1, true)]
    [InlineData(400, -100, true)]
    public void Only_a_drag_downward_opens_the_room(float x, float y, bool opens)
    {
        // The drag starts where the DressUp button will stand, so a press leaking through would
        // open that mode. Y grows upward: -1 is enough to open, 0 and +300 are not.
        var overDressUp = new Vector2(150, 220);
        using var player = AtTheCurtain().Drag(overDressUp, overDressUp + new Vector2(x, y)).Wait(2);
        Assert.Equal(opens, player.Sees("heroineObject"));
        Assert.Equal(!opens, player.Texts.Contains("Pull the ribbon!"));
        Assert.False(player.Find("DressUpCanvas").IsActive);
    }

    [Fact]
    public void On_a_first_start_the_controls_stay_away_until_she_has_greeted()
    {
        using var player = new Player();
        player.Preferences.Set(Languages.Key, Languages.English);
        string[] controls = ["ToDressUpButtom", "DescriptionButton", "UIHIDEButtom", "CreditButton"];
        player.Start(SceneNames.Customising).Wait(0.6f).Drag(new(540, 900), new(540, 800));

        // Each poll taps the centre to move the greeting on, then looks for a control.
        player.WaitUntil(() => controls.Any(player.Tap(Screen.Centre).Sees));

        // The mark must be stored by the time the first control is seen.
        Assert.True(player.Preferences.Has("TitleTutorial en"));
        Assert.All(controls, control => Assert.True(player.Wait(0.5f).Sees(control)));
    }

    [Fact]
    public void Swipes_and_taps_during_the_entrance_disturb_nothing()
    {
        using var player = AtTheCurtain();
        for (var swipe = 0; swipe < 20; swipe++)
            player.Drag(new(150, 230), new(150, 220), frames: 2);
        player.Wait(1);

        var heroine = player.Find("heroineObject");
        Assert.Equal((0, -6.1f, 2.1f), (heroine.Position.X, float.Round(heroine.Position.Y, 3), heroine.Scale.X));
        Assert.True(heroine.Get<EventMotion>().Startcheck);
        // More than one intro sound would mean that a swipe had started the entrance again.
        Assert.Equal(1, player.Audio.Count("SE/Intro"));
        Assert.Empty(player.FindAll("Startobj").Concat(player.FindAll("Present")));
        Assert.Equal(
            [new(150, 220), new(410, 220), new(670, 220), new(930, 220)],
            ((string[])["DressUp", "Stamp", "Photo", "Game"])
                .Select(mode => Vector2.Round(player.PointOf(player.Find($"To{mode}Buttom")))));
    }
}
