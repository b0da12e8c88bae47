/*
 * Checks the front-to-back order of the canvas items in two ways. The random test plays the same
 * moves on StampManagement and, through Play, on a plain list, and compares the two after each
 * move. The scripted tests work the buttons and touches and compare DrawnOrder, which names the
 * items from front to back. A new item goes to the front, as does a touched one unless the layers
 * are locked, and the drawing orders count down from 0 there.
 */
using CsCheck;
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Tests.Studio;

/// <summary>What is in front of what.</summary>
public sealed class LayerOrderTests : StampModeTest
{
    private enum Move { Image, Text, Figure, Touch, Up, Down, Delete, Clear }

    [Fact]
    public void After_any_moves_the_runs_tile_the_drawing_orders_and_follow_the_moves()
    {
        var manager = Player.Find("StampMG").Get<StampManagement>();
        // This text goes in by the field and the button; the scripts call TextON directly, and
        // Reset clears this stamp before the first of them.
        Player.Find("InputField").Get<TextField>().Text = "Hi";
        Player.Tap("TextButton");
        // Clear comes once in thirteen moves on average, so that a script has time to build up
        // several items between two clearings.
        var moves = Gen.Frequency((12, Gen.Enum<Move>().Where(move => move != Move.Clear)), (1, Gen.Const(Move.Clear)));

        // The scripts share one player and one manager, so they have to run on a single thread.
        // The pick is a raw number that Play reduces to the figures or items there are.
        Gen.Select(moves, Gen.Int[0, 99]).Array[1, 40].Sample(iter: 60, threads: 1, assert: script =>
        {
            manager.Reset();
            List<SceneObject> expected = [Heroine];
            SceneObject? selected = null;
            foreach (var (move, pick) in script)
            {
                selected = Play(manager, expected, selected, move, pick);
                Player.Step();
                // Orders are sorted within an item but not across items. A front item at 0 and -1
                // followed by one at -2 gives 0, -1, -2; a gap, an overlap or a swapped pair
                // breaks the sequence.
                var runs = expected.SelectMany(item => OrdersOf(item).Distinct().OrderDescending()).ToList();
                Assert.Equal(Enumerable.Range(0, runs.Count).Select(number => -number), runs);
                Assert.Equal(expected.Count, Items.Count());
            }
        });
    }

    [Fact]
    public void Every_part_of_every_item_is_drawn_in_its_place_from_the_frame_it_appears_in()
    {
        // Reading the order fails in any frame in which a part is drawn outside its item's band.
        var drawn = "";
        // The frames that Player runs go through this hook, so the order is read after each step
        // and not just at the end of a wait; drawn keeps the last reading.
        Player.RunFrame = world =>
        {
            world.Step();
            drawn = DrawnOrder;
        };
        void Touch(string path) => Player.Tap(Player.Find(path));
        void Bin(string path) => HoldOverBin(Player.Find(path)).Release();
        void Pose() => Player.GoHome().Enter("Photo").OpenView("EDITUp").Tap("RandomPoseButton").Wait(1).GoHome().Enter("Stamp");
        void Clear() => Player.Tap("ClearButton").Wait(0.3f).Tap("StampResetCheck/Clear");
        const string Her = "heroineObject", Angel = "Preheroine2", Blazer = "Preheroine3";

        (string Step, Action Play, string Order)[] script =
        [
            ("a text with a star", () => AddText("W★W", Middle), $"Text {Her}"),
            ("a friend", () => AddFigure(2, Left), $"{Angel} Text {Her}"),
            ("a stamp", () => AddStamp(Bunny, Right), $"{Bunny} {Angel} Text {Her}"),
            ("a touch on the text", () => Touch("Stamps/Text"), $"Text {Bunny} {Angel} {Her}"),
            ("one down", () => Player.Tap("Layerdownbuttom"), $"{Bunny} Text {Angel} {Her}"),
            ("a touch on the heroine", () => Touch(Her), $"{Her} {Bunny} Text {Angel}"),
            ("one down for her", () => Player.Tap("Layerdownbuttom"), $"{Bunny} {Her} Text {Angel}"),
            ("a touch on the friend", () => Touch(Angel), $"{Angel} {Bunny} {Her} Text"),
            ("one down for her", () => Player.Tap("Layerdownbuttom"), $"{Bunny} {Angel} {Her} Text"),
            ("one up for her", () => Player.Tap("Layerupbuttom"), $"{Angel} {Bunny} {Her} Text"),
            ("another friend", () => AddFigure(3, Bare), $"{Blazer} {Angel} {Bunny} {Her} Text"),
            ("a visit to the top menu", () => Player.GoHome().Enter("Stamp"), $"{Blazer} {Angel} {Bunny} {Her} Text"),
            ("the text in the bin", () => Bin("Stamps/Text"), $"{Blazer} {Angel} {Bunny} {Her}"),
            ("a friend in the bin", () => Bin(Angel), $"{Blazer} {Bunny} {Her}"),
            ("a friend hidden by her button", () => Player.Tap("Heroine3Button"), $"{Bunny} {Her}"),
            ("the friend back", () => AddFigure(3, Bare), $"{Blazer} {Bunny} {Her}"),
            ("a flipped text", () => { AddText("★", Middle); Player.Tap("Flipbuttom"); }, $"Text {Blazer} {Bunny} {Her}"),
            ("a random pose", Pose, $"Text {Blazer} {Bunny} {Her}"),
            ("a clear canvas", Clear, Her),
            ("a friend on a clear canvas", () => AddFigure(1, Left), $"Preheroine1 {Her}"),
        ];

        // The orders read from front to back: one down on the text turns Text, Bunny, Angel into
        // Bunny, Text, Angel. The step's name is on both sides below so that a failure tells where
        // it happened.
        foreach (var (step, play, expected) in script)
        {
            play();
            Player.Wait(0.5f);
            Assert.Equal((step, expected), (step, drawn));
        }
    }

    [Fact]
    public void The_buttons_move_the_selection_one_item_and_are_off_at_the_ends()
    {
        string Usable() => string.Join(' ', from name in (string[])["Layerup", "Layerdown", "Flip"]
                                            where Player.Find(name + "buttom").Get<Renderer>().Alpha == 1
                                            select name);
        Assert.Equal("", Usable());
        AddFigure(1);
        // A new figure is at the front, so it can only go down, and Flip stays off for a figure.
        Assert.Equal("Layerdown", Usable());
        AddText("Hi");

        Player.Tap("Layerdownbuttom");
        Assert.Equal(("Preheroine1 Text heroineObject", "Layerup Layerdown Flip"), (DrawnOrder, Usable()));
        Player.Tap("Layerdownbuttom");
        Assert.Equal(("Preheroine1 heroineObject Text", "Layerup Flip"), (DrawnOrder, Usable()));
        Player.Tap("Layerupbuttom").Tap("Layerupbuttom");
        Assert.Equal(("Text Preheroine1 heroineObject", "Layerdown Flip"), (DrawnOrder, Usable()));
    }

    [Fact]
    public void A_touch_brings_an_item_to_the_front_unless_the_layers_are_locked()
    {
        var (bunny, heart) = (AddStamp(Bunny, Left), AddStamp(Heart, Right));
        Player.Tap(Left);
        Assert.Equal($"{Bunny} {Heart} heroineObject", DrawnOrder);

        // Under the lock a press still selects the heart, as its frame shows, but neither reorders
        // it nor brings up the box.
        Player.Tap("LayerLockButton").Press(Right).Wait(0.3f);
        Assert.Equal($"{Bunny} {Heart} heroineObject", DrawnOrder);
        Assert.Equal((false, true, false), (IsFramed(bunny), IsFramed(heart), Player.Sees("DustBoximage")));

        // A tutorial clears the lock without the button.
        Player.Release().Find("StampMG").Send(nameof(StampManagement.LayerLockFalse));
        Player.Step().Press(Right).Wait(0.3f);
        Assert.Equal(($"{Heart} {Bunny} heroineObject", true), (DrawnOrder, Player.Sees("DustBoximage")));
    }

    /// <summary>Makes one move on the canvas and on the expected order, and returns the selection after it.</summary>
    private SceneObject? Play(StampManagement manager, List<SceneObject> order, SceneObject? selected, Move move, int pick)
    {
        SceneObject MoveTo(SceneObject item, int index)
        {
            // The caller works out the index before the item is taken out. In A, B, C one down on
            // A asks for 1, which gives B, A, C; one up asks for -1, which is held at 0. An item
            // not yet listed is simply inserted.
            order.Remove(item);
            order.Insert(int.Clamp(index, 0, order.Count), item);
            return item;
        }

        switch (move)
        {
            case Move.Image:
                manager.StampON(Bunny);
                return MoveTo(Stamps[^1], 0);
            case Move.Text:
                manager.TextON();
                return MoveTo(Stamps[^1], 0);
            case Move.Figure:
                // A pick of 7 means figure 2. A figure already out is moved to the front rather
                // than listed twice.
                manager.HeroinePrefab(SelectionCode.OfFigure(pick % 3 + 1));
                return MoveTo(Figure(pick % 3 + 1), 0);
            case Move.Touch:
                manager.Layertouch(order[pick % order.Count].Get<CanvasItem>().MyNumber);
                return MoveTo(order[pick % order.Count], 0);
            case Move.Up or Move.Down:
                manager.Owner.Send($"Layer{move}");
                return selected is null ? null : MoveTo(selected, order.IndexOf(selected) + (move == Move.Up ? -1 : 1));
            case Move.Delete:
                // Remove runs inside the condition, so a selected figure leaves the list as well,
                // but only an item among Stamps is destroyed here. The heroine is kept, and the
                // selection ends empty in each case.
                if (selected != Heroine && selected is not null && order.Remove(selected) && Stamps.Contains(selected))
                    selected.Destroy();
                manager.Delset();
                return null;
            default:
                manager.Reset();
                order.RemoveAll(item => item != Heroine);
                return null;
        }
    }
}
