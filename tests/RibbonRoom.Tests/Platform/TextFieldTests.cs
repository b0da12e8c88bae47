/*
 * Drives a text field through simulated input and checks the text, composition, focus, scrolling
 * and count that result. The constructor builds a field object with label and placeholder children
 * and taps it, so a test starts with the field empty and focused. Tests then post text, edit keys
 * or compositions and read the outcome from the field, its renderers or the inbox, which records
 * the field's text at each submission. The count test builds its own scene, because the shared
 * view is given no counter.
 */
using static RibbonRoom.Platform.Input.InputEvent;

namespace RibbonRoom.Tests.Platform;

/// <summary>Typing into a text field.</summary>
public sealed class TextFieldTests : IDisposable
{
    /// <summary>
    /// Three emoji joined by two zero-width joiners: eight UTF-16 units that must count, move and
    /// delete as one character.
    /// </summary>
    private const string Family = "👩‍👩‍👧";

    private readonly TextField _field = new() { MaxLength = 12 };
    private readonly TextRenderer _label = new() { FontSize = 2 };
    private readonly TextRenderer _placeholder = new();
    private readonly Inbox _inbox = new();
    private readonly TextFieldView _view;
    private readonly Player _player;

    public TextFieldTests()
    {
        _view = new() { Window = Box.OfSize(10, 3), Label = _label, Placeholder = _placeholder };
        var box = new SceneObject(
            "Field", new BoxCollider(10, 3), _field, _view, _inbox,
            new SceneObject("Label", _label), new SceneObject("Hint", _placeholder));
        // Set once the object exists, because a submission calls the inbox's method on it by name.
        _field.Submitted = new(box, nameof(Inbox.Take));
        _player = Player.With(box).Tap(box);
    }

    /// <summary>
    /// The bar typed last marks the caret. In the sixth row eleven characters and the family fill
    /// all 12 places, so C is dropped; Home and Delete then free one place, which the bar takes. In
    /// the last row nothing is freed, so the bar itself is refused.
    /// </summary>
    [Theory]
    [InlineData($"a{Family}e\u0301", "Backspace Backspace", "a|")]
    [InlineData($"a{Family}b", "Home Right Delete", "a|b")]
    [InlineData($"a{Family}b", "Left Left", $"a|{Family}b")]
    [InlineData("ab", "Delete Right Home Left Backspace End Left", "a|b")]
    [InlineData("a\r\n\tb\0\u2028", "", "ab|")]
    [InlineData($"0123456789A{Family}C", "Home Delete", $"|123456789A{Family}")]
    [InlineData("0123456789AB", "Home", "0123456789AB")]
    public void Edits_by_whole_characters_within_its_length(string typed, string keys, string withBarAtCaret)
    {
        _player.Post(new Text(typed));
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            _player.Post(new Edit(Enum.Parse<EditKey>(key)));
        _player.Post(new Text("|"));

        Assert.Equal(withBarAtCaret, _field.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_composition_is_shown_and_the_Enter_that_confirms_it_does_not_submit(bool keyComesFirst)
    {
        _player.Post(new Composition("りぼん"));
        Assert.Equal(("りぼん", "", false), (_label.Text, _field.Text, _placeholder.Enabled));

        // These go straight into the input queue so that one Step handles all three, with Enter
        // either before the composition ends or after its text has arrived.
        List<InputEvent> confirming = [new Composition(""), new Text("リボン")];
        confirming.Insert(keyComesFirst ? 0 : 2, new Edit(EditKey.Enter));
        confirming.ForEach(_player.World.Input.Post);
        _player.Step();
        Assert.Empty(_inbox.Texts);

        _player.Post(new Edit(EditKey.Enter)).Post(new Edit(EditKey.Enter));
        Assert.Equal(["リボン"], _inbox.Texts);
    }

    /// <summary>
    /// A composition is cut before it is confirmed: ten typed characters leave two of the 12
    /// places, so only あい is held. In the last row the control characters are dropped, and two
    /// families plus ten digits make 12.
    /// </summary>
    [Theory]
    [InlineData("", "りぼん", "りぼん")]
    [InlineData("0123456789", "あいうえお", "あい")]
    [InlineData("0123456789AB", "あ", "")]
    [InlineData("", $"{Family}{Family}\u0000\n0123456789AB", $"{Family}{Family}0123456789")]
    public void A_composition_is_held_within_the_length_left_as_typed_text_is(string typed, string composing, string held)
    {
        _player.Post(new Text(typed)).Post(new Composition(composing));
        Assert.Equal((held, typed + held), (_field.Composition, _label.Text));

        _field.DropFocus();
        Assert.Equal(typed + held, _field.Text);
    }

    [Theory]
    [InlineData("press elsewhere")]
    [InlineData("disable")]
    [InlineData("deactivate")]
    public void Losing_the_focus_keeps_the_text_and_ends_the_typing(string how)
    {
        _player.Post(new Text("a")).Post(new Composition("b"));
        (_field.Enabled, _field.Owner.Active) = (how != "disable", how != "deactivate");
        if (how == "press elsewhere")
            _player.Tap(Vector2.One);
        Assert.Null(_player.Step().World.Input.Focus);

        // Enabling the field again must not bring back the focus, so c is lost, while the composed
        // b was kept when the focus went.
        _field.Enabled = _field.Owner.Active = true;
        _player.Post(new Text("c"));
        Assert.Equal("ab", _field.Text);
        Assert.Empty(_inbox.Texts);
    }

    [Fact]
    public void Long_text_scrolls_with_the_caret_and_a_press_puts_the_caret_where_it_lands()
    {
        _player.Post(new Text("あいうえおかきくけこ"));
        Assert.InRange(_player.World.Camera.ScreenToWorld(_view.CaretOnScreen.Centre).X, 4.5f, 5);

        // Home scrolls the text back to the left edge at -5. With kana about 2 units wide, the
        // gaps between them fall at -3 and -1, and -1.3 is nearest to the second.
        _player.Post(new Edit(EditKey.Home)).Tap(_player.World.Camera.WorldToScreen(new(-1.3f, 0))).Post(new Text("|"));
        Assert.Equal("あい|うえおかきくけこ", _field.Text);

        _field.Text = "";
        _player.Step();
        Assert.Equal((-5, true), (_label.Owner.Position.X, _placeholder.Enabled));
    }

    // Near the limit a count shows beside the field. Typing or pasting that fills the field, or finds it full, turns the
    // count to the colour of a full field and shakes the field, which ends where it was, however often it is shaken.
    [Fact]
    public void Filling_the_field_shows_the_count_in_the_full_colour_and_jolts_it_back_to_where_it_was()
    {
        var (field, label, counter) = (new TextField { MaxLength = 12 }, new TextRenderer(), new TextRenderer { Room = new(2, 1) });
        var view = new TextFieldView
        {
            Window = Box.OfSize(10, 3),
            Label = label,
            Counter = counter,
            CounterLead = 4,
            FullColor = Rgba.Hex(0xD94A56),
        };
        var (at, countAt) = (new Vector2(3, 4), new Vector2(7, 4));
        var box = new SceneObject("Limited", new BoxCollider(10, 3), field, view, new SceneObject("Label", label)) { Position = at };
        using var player = Player.With(box, new SceneObject("Count", counter) { Position = countAt }).Tap(box);
        List<(bool, string, Rgba, int)> shown = [];
        void Type(string text) =>
            shown.Add((player.Post(new Text(text)).Step().Find("Count").Active && counter.Enabled, counter.Text, counter.Color,
                field.Fills));

        // A lead of 4 hides the count while five places are left and shows it from 8/12. Fills
        // rises when B takes the last place, and again when D finds none.
        Type("0123456");
        Type("7");
        Type("89A");
        Type($"B{Family}C");
        // ToList runs the ten frames here, during the first shake; a lazy query would run them
        // only at the assertion, after the field has come to rest.
        var shaken = Enumerable.Range(0, 10).Select(_ => player.Step().Find("Limited").Position).ToList();
        Type("D");
        player.Step(60);

        Assert.Equal(
            [
                (false, "7/12", Rgba.White, 0), (true, "8/12", Rgba.White, 0), (true, "11/12", Rgba.White, 0),
                (true, "12/12", Rgba.Hex(0xD94A56), 1), (true, "12/12", Rgba.Hex(0xD94A56), 2),
            ],
            shown);
        Assert.Equal($"0123456789AB", field.Text);
        Assert.Contains(shaken, place => float.Abs(place.X - at.X) > 0.1f && place.Y == at.Y);
        Assert.Equal((at, countAt, Vector2.One), (box.Position, player.Find("Count").Position, player.Find("Count").Scale));
    }

    public void Dispose() => _player.Dispose();

    private sealed class Inbox : Component
    {
        public List<string> Texts { get; } = [];

        public void Take() => Texts.Add(Owner.Get<TextField>().Text);
    }
}
