using RibbonRoom.Game.Crane;

namespace RibbonRoom.Tests.Crane;

public sealed class GuidanceTests
{
    private const int Lines = 13;

    [Theory]
    [MemberData(nameof(Arcade.EveryStageInEveryLanguage), MemberType = typeof(Arcade))]
    public void The_tutorial_says_thirteen_lines_lights_each_control_and_hands_the_game_back(int stage, string language)
    {
        using var player = Arcade.Having(stage, Arcade.Chick).KnowingTheGame(language);
        player.Preferences.Delete(CraneKeys.Tutorial);
        player.StartInCrane().Wait(1.6f);
        var line = player.Find("talk" + language).Get<TextRenderer>();
        var (said, lit) = (new HashSet<string>(), new List<string>());

        while (!player.Preferences.Has(CraneKeys.Tutorial))
        {
            Assert.True(said.Count < Lines, $"The tutorial goes on past {Lines} lines");
            player.Wait(2.1f);
            Assert.True(said.Add(line.Text));
            Assert.True(line.Fits && player.Sees(line.Owner) && line.Owner.WorldMatrix.GetDeterminant() > 0, line.Text);
            if (player.Find("TutorialSpriteMask") is var mask && player.Sees(mask))
                lit.Add(mask.Parent!.Name);
            player.Tap(player.PointOf(player.Find("MoveButtom"))).Wait(0.1f);
        }

        Assert.Equal(Lines, said.Count);
        Assert.Equal(["Dish", "GameButtm", "MoveButtom"], lit.Distinct());
        Assert.Equal(30, player.Points.Plays);
        player.Wait(1.1f).Win(player.Prizes[0]);
        Assert.True(player.Sees(line.Owner) && line.Owner.WorldMatrix.GetDeterminant() > 0);
    }

    [Theory]
    [MemberData(nameof(Arcade.EveryStageInEveryLanguage), MemberType = typeof(Arcade))]
    public void At_every_line_her_bubble_leaves_the_buttons_clear_and_nothing_of_the_panel_crosses_her_circle(
        int stage, string language)
    {
        using var player = Arcade.Having(stage, Arcade.Chick).KnowingTheGame(language);
        player.Preferences.Delete(CraneKeys.Tutorial);
        player.StartInCrane().Wait(1.6f);
        var (talk, panel) = (player.Crane.Owner.Get<StageTalk>(), player.Find("UI"));
        var circle = talk.TutorialSpriteMaskHeroine.Get<Spotlight>();

        for (var line = 1; !player.Preferences.Has(CraneKeys.Tutorial); line++)
        {
            Assert.True(line <= Lines, $"The tutorial goes on past {Lines} lines");
            player.Wait(2.1f);
            (string Name, Box Box)[] controls =
            [
                .. player.Buttons.Select(each => (each.Button.Name, each.Drawn)),
                ("MoveButtom", Player.Drawn(player.Find("MoveButtom"))),
            ];
            var bubble = Player.Drawn(talk.text);
            Assert.All(controls, each => Assert.True(each.Box.Intersect(bubble).IsEmpty, $"Line {line} covers {each.Name}"));

            // A circle wider than the window lights the stage around her; a smaller one frames her alone.
            if (Arcade.WholeScreen(player) is var screen && screen.Union(circle.WorldArea) == screen)
            {
                (string, Box)[] inTheWay = panel.Get<GameUIHide>().Mode ? [.. controls, ("the panel", Player.Drawn(panel))] : controls;
                Assert.All(inTheWay, each => Assert.False(Meets(circle.WorldArea, each.Item2), $"{each.Item1} crosses her at line {line}"));
            }
            player.Tap(player.PointOf(player.Find("MoveButtom"))).Wait(0.1f);
        }
    }

    [Fact]
    public void The_spotlight_leaves_what_it_falls_on_undimmed()
    {
        var light = new SceneObject("Light", new Spotlight(1)) { Scale = new(5) };
        var dimmer = new DimmerRenderer(Box.OfSize(60, 60), [light.Get<Spotlight>()]) { Color = Rgba.Black };
        using var player = Player.With(light, new("Dimmer", dimmer));

        var picture = player.Picture();
        Assert.Equal((Rgba.White, Rgba.Black), (picture.PixelAt(270 + 85, 480), picture.PixelAt(270 + 85, 480 + 85)));
    }

    [Theory]
    [InlineData(Languages.Japanese)]
    [InlineData(Languages.English)]
    public void The_help_page_covers_the_game_until_it_is_closed(string language)
    {
        using var player = Arcade.Having(Arcade.HoldStage, Arcade.Chick).KnowingTheGame(language).StartInCrane();
        Assert.True(player.OpenPanel().ShowsOnlyTextsThatFit());

        player.Tap("DescriptionButton").Wait(0.3f);
        Assert.True(player.Sees("crane.help.dash") && player.ShowsOnlyTextsThatFit());
        Assert.False(player.Sees("MoveButtom"));

        player.Tap("WallMove/Close").Wait(0.4f);
        Assert.Empty(player.FindAll("Description"));
        Assert.True(player.OpenPanel().Sees("GameButtm") && player.Sees("MoveButtom"));
    }

    /// <summary>Whether the round hole that fills a square reaches into a box.</summary>
    private static bool Meets(Box circle, Box box) =>
        Vector2.Distance(circle.Centre, Vector2.Clamp(circle.Centre, box.Min, box.Max)) < circle.Size.X / 2;
}
