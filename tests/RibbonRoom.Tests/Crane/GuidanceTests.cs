using RibbonRoom.Game.Crane;

namespace RibbonRoom.Tests.Crane;

public sealed class GuidanceTests
{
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
            player.Wait(2.1f);
            Assert.True(said.Add(line.Text));
            Assert.True(line.Fits && player.Sees(line.Owner) && line.Owner.WorldMatrix.GetDeterminant() > 0, line.Text);
            if (player.Find("TutorialSpriteMask") is var mask && player.Sees(mask))
                lit.Add(mask.Parent!.Name);
            player.Tap(player.PointOf(player.Find("MoveButtom"))).Wait(0.1f);
        }

        Assert.Equal(13, said.Count);
        Assert.Equal(["Dish", "GameButtm", "MoveButtom"], lit.Distinct());
        Assert.Equal(30, player.Points.Plays);
        player.Wait(1.1f).Win(player.Prizes[0]);
        Assert.True(player.Sees(line.Owner) && line.Owner.WorldMatrix.GetDeterminant() > 0);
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
}
