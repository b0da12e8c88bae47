/*
 * Drives the canvas through presses and drags to check what the dust box takes and what it leaves.
 * HoldOverBin brings an item over the box without letting go, so a test can look at the hover,
 * release there or drag away again. A stamp is destroyed by the box, whereas a figure is only put
 * away and the heroine stays. Some tests end with a drag on bare canvas, which shows that the
 * heroine has become the target again.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Tests.Studio;

/// <summary>Taking things off the canvas.</summary>
public sealed class DustBoxTests : StampModeTest
{
    private SceneObject Box => Player.Find("DustBoximage");

    [Fact]
    public void A_hovering_text_fades_and_the_box_grows_until_it_is_taken_away()
    {
        var text = AddText("Hi");
        (float, float, float, float) Look() =>
            (text.Get<Renderer>().Alpha, text.Child("outline")!.Get<Renderer>().Alpha, Box.Scale.X, Box.AnchoredPosition.Y);

        HoldOverBin(text);
        Assert.Equal((0.5f, 0.25f, 400, -130), Look());
        Player.DragTo(Left).Wait(0.3f);
        Assert.Equal((1, 1, 300, -120), Look());
        Player.Release().Wait(0.3f);
        Assert.Equal((true, false), (Player.Sees(text), Player.Sees(Box)));
    }

    [Fact]
    public void The_box_swallows_one_stamp_and_the_others_still_answer_as_themselves()
    {
        var (bunny, heart, kitten) = (AddStamp(Bunny, Left), AddStamp(Heart, Bare), AddStamp(Kitten, Right));

        HoldOverBin(heart).Release().Wait(0.3f);
        Assert.Equal([bunny, kitten], Stamps);
        Assert.Equal((1, false), (Player.Audio.Count("SE/Dust"), Player.Sees(Box)));

        // With the heart gone this spot is bare, so the drag goes to the heroine; 38.4 pixels are
        // one unit.
        Player.Drag(Bare, Bare + new Vector2(38.4f, 0));
        AssertNear(new(1, -4.8f), Heroine.Position);
        Player.Tap(Left).Tap(Right);
        Assert.Equal(($"{Kitten} {Bunny} heroineObject", false, true), (DrawnOrder, IsFramed(bunny), IsFramed(kitten)));
    }

    [Fact]
    public void The_held_stamp_is_struck_off_even_if_something_else_is_selected()
    {
        var (_, heart) = (AddStamp(Bunny, Left), AddStamp(Heart, Right));
        var manager = Player.Find("StampMG").Get<StampManagement>();
        // This selects item 0 without a press, so the drag below, begun on bare canvas, still
        // carries the heart.
        manager.Layertouch(0);

        Player.Press(Bare).DragTo(Bin).Wait(0.3f).Release();

        Assert.True(heart.IsDestroyed);
        Assert.Equal(Stamps, manager.PrefabsStamp);
    }

    [Fact]
    public void Nothing_is_lost_by_the_heroine_a_cancelled_press_or_a_box_that_is_not_shown()
    {
        HoldOverBin(Heroine).DragTo(Bare).DragTo(Bin).Release();
        Assert.Equal((true, false), (Heroine.IsActive, Player.Sees(Box)));

        var stamp = AddStamp(Bunny);
        HoldOverBin(stamp).Post(new InputEvent.Release(0, Bin, Cancelled: true)).Wait(0.3f);
        Assert.Equal((1, false), (stamp.Get<Renderer>().Alpha, Player.Sees(Box)));

        // While the layers are locked a press does not bring up the box, so there is nothing to
        // drop the stamp into.
        Player.Tap("LayerLockButton").Press(Bare).DragTo(new(540, 2040)).Wait(0.3f).Release();
        Assert.Equal([stamp], Stamps);
    }

    [Fact]
    public void A_figure_goes_home_from_the_box_and_one_tap_brings_it_back()
    {
        var figure = AddFigure(2);

        HoldOverBin(figure).Release().Step();
        // A figure is reused, not destroyed: it is switched off and parked at (0, -40) until it is
        // wanted again.
        Assert.Equal((false, new(0, -40)), (figure.IsActive, figure.Position));

        Assert.True(Player.Sees(AddFigure(2)));
    }

    [Fact]
    public void Clearing_asks_first_and_leaves_the_heroine_as_the_target()
    {
        AddText("Hi");
        AddFigure(3);
        AddStamp(Bunny);

        Player.Tap("ClearButton").Wait(0.3f).Tap("StampResetCheck/Cancel").Wait(0.3f);
        // The heroine counts too: with the text, the figure and the stamp that makes four.
        Assert.Equal(4, Items.Count());
        Player.Tap("ClearButton").Wait(0.3f).Tap("StampResetCheck/Clear").Wait(0.3f);
        Assert.Equal([Heroine], Items);

        Player.Drag(Bare, Bare + new Vector2(38.4f, 0));
        AssertNear(new(1, -4.8f), Heroine.Position);
        Assert.True(Player.Sees(AddFigure(3)));
    }
}
