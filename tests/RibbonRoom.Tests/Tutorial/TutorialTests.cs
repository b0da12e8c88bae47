/*
 * Plays the talks that guide a player and checks that they run when due, are heard to the end and
 * do not come back. A talk is made due by deleting its key from the preferences or, for the update
 * notice, by storing an older version; a done-key is written only as its talk ends. Listen then
 * presses through the bubbles of the running talk and compares them with the text resource,
 * calling onLine while a bubble is open. Guide gives the component that runs the talks, whose
 * IsRunning tells whether one is going on.
 */
using RibbonRoom.Game.Tutorial;
using RibbonRoom.Tests.Feeding;

namespace RibbonRoom.Tests.Tutorial;

public class TutorialTests
{
    [Theory]
    [InlineData("ja", "TitleTutorial", 6)]
    [InlineData("en", "TitleTutorial en", 4)]
    public void A_new_player_is_greeted_after_the_intro_and_can_then_play(string language, string key, int bubbles)
    {
        var player = new Player();
        player.Preferences.Set(Languages.Key, language);
        // Five seconds in, the intro still plays and the talk must not have begun.
        Assert.False(Guide(player.Start(SceneNames.Customising).Wait(5)).IsRunning);

        var heard = Listen(
            player.PassIntro(), key, "tutorial.firstStart", onLine: _ => Assert.False(player.Sees("ToStampButtom")));

        Assert.Equal(bubbles, heard);
        Assert.Equal(new(0, -4.8f), player.Wait(0.5f).Find("heroineObject").Position);
        Assert.False(Guide(player).IsRunning);
        Assert.True(player.Tap("ScreenshotButton").TakesTaps);
    }

    [Theory]
    [InlineData("DressUp", "ja", "tutorial.dressUp", "Accessorie Hair03 SETUpviewTab", "Hair03")]
    [InlineData("DressUp", "en", "tutorial.dressUp", "Accessorie Hair03 SETUpviewTab", "SETUpviewTabButtom")]
    [InlineData("Stamp", "ja", "tutorial.stamp", "HeroineSpot StampControlWall Stamp001 Layerupbuttom", "Stamp001")]
    [InlineData("Stamp", "en", "tutorial.stamp", "HeroineSpot StampControlWall Stamp001 Layerupbuttom", "StampControlWallButtom")]
    [InlineData("Photo", "ja", "tutorial.photo", "Bloom EDITUpTab PoseFixed", "Bloom")]
    [InlineData("Photo", "en", "tutorial.photo", "Bloom EDITUpTab PoseFixed", "EDITUpTabButtom")]
    public void The_first_visit_to_a_mode_is_guided_from_control_to_control(
        string mode, string language, string text, string targets, string usedAfterwards)
    {
        var (player, key) = (Player.InRoom(language), TutorialDoneKey.In(mode + "Tutorial", language));
        player.Preferences.Delete(key);
        var (mark, marked) = (player.Find("TutorialMark"), new List<string>());

        Listen(player.Tap("PoseFixedButtom").Enter(mode), key, text, onLine: bubble =>
        {
            if (!mark.Get<TutorialMarkOn>().ON)
                return;
            marked.Add(mark.Parent!.Name);
            // The mark hangs under the control it points at, so its parent names the target; the
            // bubble must not cover it.
            Assert.True(player.Sees(mark.Parent) && !bubble.Contains(mark.WorldPosition));
            Assert.Equal(mark.Parent.WorldPosition, player.Find("Sign").WorldPosition, (a, b) => Vector2.Distance(a, b) < 0.01f);
            // The mark need not be in sight when the bubble has opened, so it gets 1.1 seconds to
            // appear.
            player.WaitUntil(() => player.Sees(mark), seconds: 1.1f);
        });

        Assert.Equal(targets.Split(' '), marked);
        Assert.True(player.TakesTaps && !player.Sees(mark) && !player.Sees("Sign"));
        // The pattern takes in the three kinds before && applies, so this finds a disabled one of
        // any of them: the talk must leave none switched off.
        Assert.DoesNotContain(Components(player), part => part is ScrollView or Scrollbar or TextField && !part.Enabled);
        Assert.False(Guide(player.Tap(usedAfterwards).Wait(0.5f).GoHome().Enter(mode)).IsRunning);
    }

    [Theory]
    [InlineData("ja")]
    [InlineData("en")]
    public void The_event_notice_ends_on_the_information_page_and_closing_that_wakes_her(string language)
    {
        var player = new Player().KnowingTheGame(language);
        player.Preferences.Delete("CraneOpening");

        Assert.Equal(3, Listen(player.StartInRoom(), "CraneOpening", "tutorial.event"));

        var heroine = player.Wait(0.5f).Find("heroineObject").Get<EventMotion>();
        // The end of the talk alone does not wake her: both flags must be off until the page is
        // closed.
        Assert.False(heroine.Can || heroine.Startcheck);
        player.Tap("CreditCanvas/CloseButton").Wait(0.5f);
        Assert.True(heroine.Can);
        player.WaitUntil(() => player.Motion != FigureMotions.Idle, seconds: 60);
        Assert.False(Guide(player.StartInRoom()).IsRunning);
    }

    [Theory]
    [InlineData("ja")]
    [InlineData("en")]
    public void A_newer_version_is_announced_once(string language)
    {
        var player = new Player().KnowingTheGame(language);
        player.Preferences.Set(Tutorialing.OldVersionKey, 0.9f);

        // The null key makes Listen skip its checks of a done-key; that the notice is not repeated
        // is shown by starting again below.
        Assert.Equal(3, Listen(player.StartInRoom(), key: null, "tutorial.newUpdate"));

        Assert.True(player.TakesTaps);
        Assert.False(Guide(player.Enter("Stamp").StartInRoom()).IsRunning);
    }

    [Fact]
    public void A_flow_that_was_cut_off_runs_again_and_no_other_starts_inside_it()
    {
        var player = Player.InRoom();
        player.Preferences.Delete("PhotoTutorial en");
        player.Preferences.Delete("StampTutorial en");
        player.Enter("Photo").Wait(10).StartInRoom().Enter("Photo");

        // Called by hand while the photo talk runs. The stamp key is missing, so only the running
        // talk can hold this one back.
        Guide(player).StampTutorial();
        Listen(player, "PhotoTutorial en", "tutorial.photo");

        Assert.False(player.Wait(40).Preferences.Has("StampTutorial en"));
    }

    [Theory]
    [InlineData("DressUp")]
    [InlineData("Stamp")]
    [InlineData("Photo")]
    public void Wild_clicking_reaches_nothing_behind_a_flow(string mode)
    {
        var (player, random) = (Player.InRoom(), new Random(7));
        player.Preferences.Delete(mode + "Tutorial en");
        // Read after the mode has opened, so what follows comes from the talk and the clicks
        // alone: the one extra store is the talk's own key, and an extra sound would mean that a
        // click had reached a control.
        var (sounds, stored) = (player.Enter(mode).Wait(0.2f).Audio.Played.Count, player.Preferences.Revision);
        Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Screen.Height));

        while (player.World.Time < 60 && Guide(player).IsRunning)
            player.Drag(Anywhere(), Anywhere(), frames: random.Next(3));

        Assert.Equal((sounds, stored + 1), (player.Audio.Played.Count, player.Preferences.Revision));
        Assert.Equal(new(0, -4.8f), player.Find("heroineObject").Position);
    }

    [Fact]
    public void A_line_stays_for_two_seconds_whatever_is_clicked_and_for_seven_if_nothing_is()
    {
        var player = new Player().KnowingTheGame();
        player.Preferences.Delete(Tutorialing.OldVersionKey);
        var line = player.StartInRoom().Find("talken").Get<TextRenderer>();
        player.WaitUntil(() => line.Text.Contains("makeover"));
        var (shown, shownAt) = (line.Text, player.World.Time);

        // A tap one second in comes too early and must not be kept for later either: a remembered
        // one would change the line at about two seconds, not after seven.
        player.Wait(1).Tap(Screen.Centre).WaitUntil(() => line.Text != shown);

        Assert.InRange(player.World.Time - shownAt, 7.1, 7.2);
    }

    private static Tutorialing Guide(Player player) => player.Find("Tutorial").Get<Tutorialing>();

    private static IEnumerable<Component> Components(Player player) =>
        player.World.Scenes.Objects.SelectMany(each => each.Components.ToArray());

    /// <summary>Clicks through the running flow, which must say its whole text, and returns the number of its bubbles.</summary>
    private static int Listen(Player player, string? key, string text, Action<Box>? onLine = null)
    {
        var (bubble, heard) = (player.Find("Tutorial/Bubble"), new List<string>());
        var lines = Player.Resources.Require<Texts>(Texts.ResourcePath).Lines(text, player.World.Language);
        player.WaitUntil(() => Guide(player).IsRunning, seconds: 3);
        // Waits for a bubble to open fully or for the talk to end, and goes on only in the first
        // case.
        while (Guide(player.WaitUntil(() => bubble.Scale.Y == 1 || !Guide(player).IsRunning)).IsRunning)
        {
            // A bubble says one line of the text or more.
            Assert.True(heard.Count < lines.Count, $"The flow goes on past the {lines.Count} lines of {text}");
            var line = bubble.Children[0].Get<TextRenderer>();
            var area = bubble.Get<Renderer>().Bounds.Transform(bubble.WorldMatrix);
            heard.Add(line.Text);
            Assert.True(line.Fits, line.Text);
            Assert.True(area.Min.Y > player.Find("heroineObject/Lefteye").WorldPosition.Y + 5);
            Assert.StartsWith("Talk0", player.Motion);
            Assert.False(player.TakesTaps || (key is not null && player.Preferences.Has(key)));
            onLine?.Invoke(area);
            // The press is held because it moves the talk on only once a line has stood for two
            // seconds. The limit of 2.4 seconds stays below the seven after which a line ends by
            // itself, so the press must be the cause.
            player.Press(Screen.Centre).WaitUntil(() => bubble.Scale.Y < 1, seconds: 2.4f).Release();
        }
        // A bubble joins its lines with \r\n; split and put in a row, they must give the text in
        // full and in order.
        Assert.Equal(lines, heard.SelectMany(said => said.Split("\r\n")));
        Assert.True(key is null || player.Preferences.GetString(key) == "1");
        return heard.Count;
    }
}
