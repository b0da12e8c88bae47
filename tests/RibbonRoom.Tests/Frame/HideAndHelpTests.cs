/*
 * Drives a simulated player through hiding the controls and opening the information pages. The
 * tests note the visible buttons with Controls, act, wait for the slides to end and compare with a
 * second reading, so a button that returns elsewhere or in another order fails too. In brings the
 * player to the top menu or into a mode first. Some steps bypass the pointer and send a message
 * straight to the object named by Hide, which carries UIDown.
 */
namespace RibbonRoom.Tests.Frame;

public class HideAndHelpTests
{
    private const string Hide = "UIHIDEButtom", Help = "DescriptionButton", Close = "CreditCanvas/CloseButton";

    [Theory]
    [InlineData(null)]
    [InlineData("DressUp")]
    [InlineData("Stamp")]
    [InlineData("Photo")]
    public void Hiding_leaves_only_the_camera_and_the_way_back(string? mode)
    {
        using var player = In(mode);
        var shown = Controls(player);
        // The first tap hides, the second brings the same list back; the waits let the slide end
        // before the places are read.
        Assert.Equal(["ScreenshotButton", Hide], Controls(player.Tap(Hide).Wait(0.3f)).Select(control => control.Name));
        Assert.Equal(shown, Controls(player.Tap(Hide).Wait(0.3f)));
        Assert.Equal(2, player.Audio.Count("SE/Slide"));

        // While the screenshot is held even the two remaining buttons go, until ScreenshotUp.
        player.Find(Hide).Send(nameof(UIDown.ScreenshotDown));
        Assert.Empty(Controls(player.Wait(0.3f)));
        player.Find(Hide).Send(nameof(UIDown.ScreenshotUp));
        Assert.Equal(shown, Controls(player.Wait(0.3f)));
    }

    [Theory]
    [InlineData(null, null, Help, "Snack time")]
    [InlineData(null, null, "CreditButtonButtom", "1.0.0\nPictures, music and program by\nthe Ribbon Room team")]
    [InlineData("DressUp", null, Help, "Pick a colour")]
    [InlineData("DressUp", "SETUpview", Help, "Surprise outfits")]
    [InlineData("DressUp", "MYSETview", Help, "Saved outfits")]
    [InlineData("Stamp", null, Help, "Resize and turn")]
    [InlineData("Photo", null, Help, "Say cheese!")]
    [InlineData("Photo", "EDITUp", Help, "Poses and faces")]
    public void Each_view_has_its_page_and_gets_its_controls_back(string? mode, string? view, string button, string text)
    {
        using var player = view is null ? In(mode) : In(mode).OpenView(view);
        var shown = Controls(player);
        var heroine = player.Find("heroineObject").Get<EventMotion>();

        Assert.Contains(text, player.Tap(button).Wait(0.4f).Texts);
        Assert.Equal(
            (Rgba.Black.WithAlpha(0.5f), false), (player.Find("CreditCanvas/Dimmer").Get<Renderer>().Color, heroine.Can));

        Assert.Equal(shown, Controls(player.Tap(Close).Wait(0.4f)));
        Assert.Empty(player.FindAll("WallMove/Page"));
        Assert.True(heroine.Can);
    }

    [Fact]
    public void Going_home_brings_back_the_top_menus_page() =>
        Assert.Contains("How to play", In("DressUp").OpenView("MYSETview").GoHome().Tap(Help).Wait(0.4f).Texts);

    [Fact]
    public void No_page_opens_while_another_is_open_or_closing()
    {
        using var player = Player.InRoom();
        var shown = Controls(player);
        // The message is sent past the pointer, so the refusal must come from UIDown and not from
        // a page that covers the button.
        player.Tap(Help).Wait(0.4f).Find(Hide).Send(nameof(UIDown.InformationON));
        Assert.Single(player.FindAll("WallMove/Page"));

        // The tap in the corner starts the closing; five steps later it is still under way, the
        // moment at which a second page could slip in.
        player.Tap(new Vector2(20, 20)).Step(5).Find(Hide).Send(nameof(UIDown.InformationON));
        Assert.Equal(shown, Controls(player.Wait(0.5f)));
        Assert.Empty(player.FindAll("WallMove/Page"));
    }

    /// <summary>
    /// With the controls shown, the limit lies between y 460 and 461. With them hidden, (219, 199)
    /// is refused and x 220 is enough for the box to come, but leaving needs the greater height, as
    /// (220, 199) against (219, 201) shows.
    /// </summary>
    [Theory]
    [InlineData(false, 540, 461, true, true)]
    [InlineData(false, 540, 460, false, false)]
    [InlineData(true, 219, 199, false, false)]
    [InlineData(true, 220, 199, true, false)]
    [InlineData(true, 219, 201, true, true)]
    public void The_dust_box_needs_a_pointer_clear_of_the_controls(bool isHidden, float x, float y, bool comes, bool goes)
    {
        using var player = In("Stamp");
        if (isHidden)
            player.Tap(Hide).Wait(0.3f);
        var box = player.Find("DustBoximage").Add(new Probe());
        player.MoveTo(new(x, y)).Find(Hide).Send(nameof(UIDown.CheckStampHold));
        // Switched on by hand, so the exit check starts from an active box whatever the first
        // check did.
        box.Owner.Active = true;
        player.Find(Hide).Send(nameof(UIDown.CheckExitDustbox));
        Assert.Equal((comes, goes), (box.Heard.Contains("StampHold"), box.Heard.Contains("ExitDustbox")));
    }

    private static Player In(string? mode) => mode is null ? Player.InRoom() : Player.InRoom().Enter(mode).Wait(1);

    /// <summary>The buttons on screen, and where they are.</summary>
    private static List<(string Name, Vector2 At)> Controls(Player player) =>
    [
        .. from each in player.World.Scenes.Objects
           where each.Find<GatedButton>() is not null && player.Sees(each)
           select (each.Name, Vector2.Round(player.PointOf(each))),
    ];
}
