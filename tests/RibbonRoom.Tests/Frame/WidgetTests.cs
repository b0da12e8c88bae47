/*
 * Drives small scene widgets by message name and checks the state they come to rest in. The theory
 * builds a widget by its key, puts it in a scene object under a player and compares position and
 * active flag once the messages have run out. The other test acts from a coroutine on the object
 * itself, because it needs to send a message at the very moment an animation ends.
 */
using RibbonRoom.Game.Frame.Unbound;

namespace RibbonRoom.Tests.Frame;

public class WidgetTests
{
    /// <summary>
    /// Holds factories, not instances, so that each row of the theory gets a component that no
    /// earlier row has moved.
    /// </summary>
    private static readonly Dictionary<string, Func<Component>> Widgets = new()
    {
        ["panel"] = () => new AuthorizationCheckMove(),
        ["soft panel"] = () => new AnimeOnAuthorization(),
        ["view tab"] = () => new ChangeTabButtom { Y = 7, OnOriginalColor = Rgba.White, OffOriginalColor = Rgba.Black },
        ["free tab"] = () =>
            new TabMoveFree(new(1, 2), new(3, 4)) { OnOriginalColor = Rgba.White, OffOriginalColor = Rgba.Black },
        ["slider"] = () => new PanelSliderBK(new(5, 6), new(7, 8)) { duration = 0.5f },
        ["shift"] = () => new HideScreenshotButton(),
    };

    [Theory]
    [InlineData("panel", "In Out", 0, 2100, false)]
    [InlineData("soft panel", "AnimeON AnimeOFF", 0, 2000, false)]
    [InlineData("view tab", "ONchange OFFEnd", 60, 7, true)]
    [InlineData("free tab", "Move", 1, 2, true)]
    [InlineData("free tab", "Move Move MoveON", 94, 4, true)]
    [InlineData("free tab", "MoveON Movehide", -200, 0, true)]
    [InlineData("free tab", "MoveON Movehide Moveput FalseOnly Shake", 94, 0, true)]
    [InlineData("free tab", "MoveON FalseOnly Moveput", 40, 0, true)]
    [InlineData("slider", "SlideOut SlideIn", 5, 6, true)]
    [InlineData("shift", "MoveReturn MoveReturn", 120, 0, true)]
    [InlineData("shift", "MoveReturn MoveReturn - -", 0, 0, true)]
    public void A_widget_ends_where_its_messages_a_second_apart_send_it(
        string widget, string messages, float x, float y, bool active)
    {
        var subject = new SceneObject("Widget", new BlockRenderer(default), Widgets[widget]());
        using var player = Player.With(subject);

        foreach (var message in messages.Split(' '))
        {
            // The "-" entries in the last row go out like the other messages but serve as extra
            // seconds: the shift stands at 120 after two messages and is back at 0 after four.
            subject.Send(message);
            player.Wait(1);
        }

        Assert.Equal((new Vector2(x, y), active), (subject.AnchoredPosition, subject.Active));
    }

    [Fact]
    public void A_bubble_that_pops_up_just_as_it_has_folded_ends_visible()
    {
        var bubble = new SceneObject("Bubble", new BlockRenderer(default), new TextPop { UFO = true });
        using var player = Player.With(bubble);

        IEnumerable<Wait> Talk()
        {
            // PopUp is sent in the same resume that finds the alpha at 0, so a leftover of the
            // folding that still wrote alpha or scale afterwards would show in the final check.
            bubble.Send(nameof(TextPop.PopDown));
            yield return Wait.Seconds(TalkStep.Pause);
            Assert.Equal(0, bubble.Get<Renderer>().Alpha);
            bubble.Send(nameof(TextPop.PopUp));
        }

        bubble.Run(Talk());
        player.Wait(1);

        Assert.Equal((Rgba.White, new Vector2(4)), (bubble.Get<Renderer>().Color, bubble.Scale));
    }
}
