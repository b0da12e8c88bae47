/*
 * Plays through the room's hub: the top menu and the modes that replace it, tabs and side panel,
 * music, the way to the crane, links, toast and review request. Tests tap objects by name or by
 * screen point, wait for slides, then read positions, visibility, sounds and opened links.
 * OpenMode names the active mode and at the same time fails when none or more than one is active.
 */
using RibbonRoom.Game;

namespace RibbonRoom.Tests.Frame;

public class HubTests
{
    /// <summary>
    /// Each name is a prefix: with Canvas it gives the object whose activity marks the open mode,
    /// with Uiobj the panel that slides.
    /// </summary>
    private static readonly string[] Modes = ["TopMenu", "DressUp", "Stamp", "Photo"];

    [Theory]
    [InlineData("DressUp")]
    [InlineData("Stamp")]
    [InlineData("Photo")]
    public void A_mode_takes_the_place_of_the_top_menu_and_gives_it_back(string mode)
    {
        using var player = Player.InRoom().Enter(mode);
        Assert.Equal(mode, OpenMode(player));
        Assert.Equal(Vector2.Zero, player.Find(mode + "Uiobj").AnchoredPosition);

        player.GoHome();
        Assert.Equal("TopMenu", OpenMode(player));
        Assert.True(player.Sees("CreditButton") && player.Sees("MusicMute"));
    }

    [Theory]
    [InlineData("DressUp", "DressUpview", "SETUpview")]
    [InlineData("DressUp", "DressUpview", "MYSETview")]
    [InlineData("Photo", "POSEUp", "EDITUp")]
    public void A_tab_opens_its_view_and_the_next_visit_begins_on_the_first(string mode, string first, string other)
    {
        using var player = Player.InRoom();
        (bool IsOpen, float TabX) State(string view) =>
            (player.Find(view).IsActive, player.Find(view + "Tab").AnchoredPosition.X);
        // A visit ends on the other view, so the second round begins correctly only if the tabs
        // are reset between the visits.
        for (var visit = 0; visit < 2; visit++)
        {
            player.Enter(mode);
            Assert.Equal(((true, 0), (false, 60)), (State(first), State(other)));
            player.OpenView(other).OpenView(first).OpenView(other);
            Assert.Equal(((false, 60), (true, 0)), (State(first), State(other)));
            player.GoHome();
        }
    }

    [Fact]
    public void The_stamp_side_panel_toggles_and_is_closed_by_going_home()
    {
        using var player = Player.InRoom().Enter("Stamp");
        // Each call taps once, and the array below calls it three times from left to right, hence
        // open, closed, open.
        bool IsOpenAfterTap() => player.Tap("StampControlWallButtom").Wait(0.3f).Texts.Contains("Reset");
        Assert.Equal([true, false, true], [IsOpenAfterTap(), IsOpenAfterTap(), IsOpenAfterTap()]);

        Assert.DoesNotContain("Reset", player.GoHome().Enter("Stamp").Texts);
        // The panel was left open before going home. That one tap opens it shows that the toggle's
        // state was reset as well, not just the view.
        Assert.True(IsOpenAfterTap());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Fast_clicks_on_every_way_out_never_leave_the_screen_without_its_panel(int seed)
    {
        // The first three points are the mode buttons; (540, 530) and (540, 70) are the hide
        // button in its shown and its hidden place. (90, 530) stands twice, so it is picked 2
        // times in 11.
        Vector2[] spots =
        [
            new(150, 220), new(410, 220), new(670, 220), new(90, 530), new(90, 530), new(1040, 560), new(1040, 680),
            new(1040, 800),
            new(540, 530), new(540, 70), new(98, 1720),
        ];
        var random = new Random(seed);
        using var player = Player.InRoom();
        for (var round = 0; round < 25; round++)
        {
            // Pauses of 0 to 7 steps make clicks land in the middle of slides, and the rounds
            // share one player, so a bad state would be carried on.
            for (var click = 0; click < 12; click++)
                player.Tap(random.Pick(spots)).Step(random.Next(8));
            player.Wait(0.6f);
            if (player.Sees("CreditCanvas"))
                player.Tap("CreditCanvas/CloseButton").Wait(0.4f);

            var isHidden = player.Find("UIHIDEButtom").Get<UIDown>().T;
            // Hiding lowers the panel and the hide button by the same 460: 530 - 460 = 70.
            Assert.Equal(new(0, isHidden ? -460 : 0), player.Find(OpenMode(player) + "Uiobj").AnchoredPosition);
            Assert.Equal(new(0, isHidden ? 70 : 530), player.Find("UIHIDEButtom").AnchoredPosition);
        }
    }

    [Fact]
    public void The_crane_button_takes_every_later_press_and_leaves_for_the_crane()
    {
        using var player = Player.InRoom();
        player.World.Scenes.Register(SceneNames.CraneGame, () => []);
        // The second tap hits the DressUp button's place while the leave is under way and must not
        // open that mode.
        Assert.Equal("TopMenu", OpenMode(player.Tap("ToGameButtom").Tap(new Vector2(150, 220))));
        Assert.Equal(SceneNames.CraneGame, player.Wait(1).SceneName);
        Assert.Equal(0, player.Audio.Played.Single(voice => voice.Loops).Volume, 0.03f);
    }

    [Fact]
    public void The_music_tab_steps_through_two_tunes_and_silence()
    {
        using var player = Player.InRoom();
        (string?, float?, float) Next()
        {
            player.Tap("MusicMuteButtom").Wait(0.3f);
            // Null stands for silence; two tunes sounding together would make SingleOrDefault
            // throw.
            var tune = player.Audio.Played.SingleOrDefault(voice => voice is { Loops: true, IsStopped: false });
            return (tune?.Name, tune?.Volume, player.Find("MusicMute").AnchoredPosition.X);
        }
        // The room's tune plays before the first tap, so the list starts with the one after it;
        // the fourth tap shows the cycle closing.
        Assert.Equal(
            [("BGM/Parade", 0.8f, 94), (null, null, 40), ("BGM/Room", 0.3f, 94), ("BGM/Parade", 0.8f, 94)],
            [Next(), Next(), Next(), Next()]);
    }

    [Fact]
    public void The_web_tab_exists_only_with_an_address_and_a_refused_link_brings_a_toast()
    {
        const string Url = "https://example.org", Refusal = "Nothing here can open that link.";
        using var plain = Player.InRoom();
        Assert.Empty(plain.FindAll("Web"));

        using var player = new Player(settings: new() { WebUrl = Url }).KnowingTheGame().StartInRoom().Tap("WebButtom").Wait(1);
        Assert.Equal([Url], player.Device.Opened);
        Assert.DoesNotContain(Refusal, player.Texts);

        player.Device.OpensUrls = false;
        Assert.Contains(Refusal, player.Tap("WebButtom").Wait(1).Texts);
        Assert.DoesNotContain(Refusal, player.Wait(3).Texts);
    }

    [Theory]
    [InlineData(Languages.Japanese, false)]
    [InlineData(Languages.English, false)]
    [InlineData(Languages.Japanese, true)]
    [InlineData(Languages.English, true)]
    public void A_refused_links_toast_covers_no_button_while_it_shows(string language, bool fromTheReview)
    {
        using var player = new Player(settings: new() { WebUrl = "https://example.org", StoreId = "a.b" })
            .KnowingTheGame(language).StartInRoom();
        player.Device.OpensUrls = false;

        // The pattern with var matches anything and merely names the panel, so fromTheReview alone
        // decides.
        if (player.Find("Review") is var review && fromTheReview)
        {
            review.Active = true;
            player.Enter("Photo").Find("Review").Send(nameof(ReviewManager.ReminderIN));
        }
        player.Wait(0.5f).Tap(fromTheReview ? "Review/Rate" : "WebButtom");

        var (toast, shown) = (player.Find("Toast"), 0);
        // The loop goes one step at a time until the toast is switched off, so that a single
        // covered frame is caught; the 10 s limit turns a toast that stays into a failure.
        for (var steps = 0; toast.IsActive; steps++, player.Step())
        {
            Assert.True(steps < 10 * World.StepsPerSecond, "The toast is still up after 10 s");
            shown += player.Sees(toast) ? 1 : 0;
            // Objects without text give null, which passes; only a text that does not fit fails.
            Assert.True(toast.Subtree().All(each => each.Find<TextRenderer>()?.Fits != false));
            Assert.All(player.Buttons, each => Assert.True(
                each.Drawn.Intersect(Player.Drawn(toast)).IsEmpty, $"The toast covers {each.Button.Name}"));
        }
        Assert.InRange(shown, 3 * World.StepsPerSecond, 4 * World.StepsPerSecond);
    }

    [Theory]
    [InlineData("Rate", "market://details?id=a.b")]
    [InlineData("Later", null)]
    public void The_review_request_closes_on_either_answer(string answer, string? opened)
    {
        using var player = new Player(settings: new GameSettings { StoreId = "a.b" }).KnowingTheGame().StartInRoom();
        var review = player.Find("Review");
        review.Active = true;
        review.Send(nameof(ReviewManager.ReminderIN));
        player.Wait(0.5f).Tap($"Review/{answer}").Wait(0.5f);
        Assert.Equal((opened, false), (player.Device.Opened.SingleOrDefault(), review.IsActive));
    }

    [Fact]
    public void A_missing_and_a_second_review_panel_are_reported()
    {
        static SceneObject Panel() => new("Review", new ReviewManager("", new(new("Toast"))));
        var (first, second) = (Panel(), Panel());
        using var player = Player.With(first, second);
        // Instance logs the duplicate here but still returns the first panel. The next lookup,
        // with one panel left, logs nothing, which is why three calls leave two lines.
        Assert.Same(first, ReviewManager.Instance(player.World)!.Owner);
        first.Destroy();
        Assert.Same(second, ReviewManager.Instance(player.Step().World)!.Owner);
        second.Destroy();
        Assert.Null(ReviewManager.Instance(player.Step().World));
        Assert.Equal(["ReviewManager is duplicated", "ReviewManager is nothing"], player.Log.Lines);
    }

    private static string OpenMode(Player player) => Assert.Single(Modes, mode => player.Find(mode + "Canvas").IsActive);
}
