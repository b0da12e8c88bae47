using RibbonRoom.Game.Crane;
using RibbonRoom.Game.Tutorial;
using RibbonRoom.Tests.Crane;

namespace RibbonRoom.Tests.Tutorial;

public class PointedPressTests
{
    /// <summary>Longer than two lines' reading time, as a drag on her or a press on the crane's move button lasts.</summary>
    private const float Hold = 2 * (TalkStep.ReadingTime + TalkStep.Pause) + 0.3f;

    [Theory]
    [InlineData("DressUp", "ja", "Accessorie Hair03 SETUpviewTab")]
    [InlineData("DressUp", "en", "Accessorie Hair03 SETUpviewTab")]
    [InlineData("Stamp", "ja", "HeroineSpot StampControlWall Stamp001 Layerupbuttom")]
    [InlineData("Stamp", "en", "HeroineSpot StampControlWall Stamp001 Layerupbuttom")]
    [InlineData("Photo", "ja", "Bloom EDITUpTab PoseFixed")]
    [InlineData("Photo", "en", "Bloom EDITUpTab PoseFixed")]
    [InlineData("Crane1", "ja", "Dish GameButtm MoveButtom")]
    [InlineData("Crane1", "en", "Dish GameButtm MoveButtom")]
    [InlineData("Crane2", "ja", "Dish GameButtm MoveButtom MoveButtom")]
    [InlineData("Crane2", "en", "Dish GameButtm MoveButtom MoveButtom")]
    public void A_press_on_what_she_points_at_moves_her_talk_on_one_line(string flow, string language, string targets)
    {
        var (player, doneKey, pointedAt) = Begin(flow, language);
        var line = player.Find("talk" + language).Get<TextRenderer>();
        var (said, pressed) = (new List<string>(), new List<string>());

        for (var frames = 0; !player.Preferences.Has(doneKey); frames++, player.Step())
        {
            Assert.True(frames < 200 * World.StepsPerSecond, $"The {flow} talk does not end");
            if (line.Text == (said.Count > 0 ? said[^1] : ""))
                continue;
            said.Add(line.Text);

            // The hand, or the light, shows by the frame after.
            player.Step();
            if (pointedAt() is not { } target)
            {
                player.Wait(TalkStep.ReadingTime).Tap(Screen.Centre);
                continue;
            }

            // At once, where the hand or the light shows: the press lands on the blocker, and is held on.
            pressed.Add(target.Name);
            var (shown, ended) = (line.Text, 0);
            player.Press(player.PointOf(target));
            for (var held = 0; held < Hold * World.StepsPerSecond; held++, player.Step())
            {
                if (line.Text != shown)
                    (shown, ended) = (line.Text, ended + 1);
            }
            ended += player.Preferences.Has(doneKey) ? 1 : 0;
            Assert.True(ended == 1, $"A press on {target.Name} as she says \"{said[^1]}\" moves her on {ended} lines");
            player.Release();
        }

        Assert.Equal(targets.Split(' '), pressed);
    }

    /// <summary>
    /// Each gesture begins as a line waits for her reader; its press lands in the next line and is held longer than two lines' reading time. A modifier key,
    /// such as the Ctrl that a two-finger drag is made with, moves her on no line, and its press then one; a key that
    /// counts, and then a press, are two inputs.
    /// </summary>
    [Theory]
    [InlineData("DressUp", "en", "Ctrl then a press", 1)]
    [InlineData("Crane1", "en", "Ctrl then a press", 1)]
    [InlineData("Stamp", "ja", "Ctrl then a press", 1)]
    [InlineData("DressUp", "en", "Ctrl held", 0)]
    [InlineData("DressUp", "en", "a letter then a press", 2)]
    [InlineData("Crane1", "ja", "a letter then a press", 2)]
    [InlineData("DressUp", "en", "a letter held", 1)]
    [InlineData("Crane1", "ja", "a letter held", 1)]
    public void A_key_moves_her_talk_on_only_if_it_is_input_by_itself(string flow, string language, string gesture, int lines)
    {
        var (player, doneKey, _) = Begin(flow, language);
        var line = player.Find("talk" + language).Get<TextRenderer>();
        player.WaitUntil(() => line.Text != "" && player.Sees(line.Owner)).Wait(TalkStep.ReadingTime + 0.2f);
        var (shown, ended) = (line.Text, 0);
        void Follow()
        {
            if (line.Text != shown)
                (shown, ended) = (line.Text, ended + 1);
        }

        var (isModifier, repeats) = (gesture.StartsWith("Ctrl", StringComparison.Ordinal), gesture.EndsWith("held", StringComparison.Ordinal));
        void Hold(float seconds)
        {
            // A held key repeats about thirty times a second.
            for (var held = 0; held < seconds * World.StepsPerSecond; held++, Follow())
            {
                if (repeats && held % 2 == 0)
                    player.Post(new InputEvent.Key(isModifier, IsRepeat: true));
                else
                    player.Step();
            }
        }

        player.Post(new InputEvent.Key(isModifier));
        Follow();
        Hold(0.3f);
        if (gesture.EndsWith("a press", StringComparison.Ordinal))
            player.Press(Screen.Centre);
        Hold(PointedPressTests.Hold);

        Assert.False(player.Preferences.Has(doneKey), $"The {flow} talk is too short to show it");
        Assert.True(ended == lines, $"{gesture} moves her on {ended} lines");
    }

    /// <summary>Starts a flow, and gives its done-key and what tells, in the frame after a line appears, what she points at.</summary>
    private static (Player, string, Func<SceneObject?>) Begin(string flow, string language)
    {
        if (flow.StartsWith("Crane", StringComparison.Ordinal))
        {
            var crane = Arcade.Having(flow[^1] - '0', Arcade.Chick).KnowingTheGame(language);
            crane.Preferences.Delete(CraneKeys.Tutorial);
            var light = crane.StartInCrane().Find("TutorialSpriteMask");
            return (crane, CraneKeys.Tutorial, () => light.Scale.X is > 0 and < CraneTutorial.PointerScale ? light.Parent : null);
        }

        var player = Player.InRoom(language);
        var key = TutorialDoneKey.In(flow + "Tutorial", language);
        player.Preferences.Delete(key);
        var mark = player.Find("TutorialMark");
        return (player.Enter(flow), key, () => mark.Get<TutorialMarkOn>().ON ? mark.Parent : null);
    }
}
