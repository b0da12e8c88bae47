namespace RibbonRoom.Desktop.Tests;

/// <summary>The stamp mode in a real window. A windowless twin does the same, and says what the window must show.</summary>
public sealed class StampWindowTests : IDisposable
{
    private static readonly Vector2 Landing = new(540, 776), Corner = new(220, 1500), Sky = new(700, 1620), Bin = new(540, 1800);

    private readonly RealWindow _window = new();
    private readonly Player _twin = new Player().KnowingTheGame();

    [Fact]
    public void A_picture_of_stamps_text_and_figures_is_composed_reordered_and_thinned_out()
    {
        EnterStampMode();
        foreach (var slot in (int[])[1, 2, 3])
        {
            Tap($"Heroine{slot}Button");
            Expect(_twin.PointOf(_twin.Find($"Heroine{slot}Button")));
        }
        Tap("InputField");
        _window.Type("Hello");
        _window.Press("Return");
        _twin.Post(new InputEvent.Text("Hello")).Post(new InputEvent.Edit(EditKey.Enter));
        CarryNewStampTo(Sky);
        Tap("Stamp002");
        CarryNewStampTo(Corner);
        Tap("Stamp041");
        CarryNewStampTo(Corner);

        Tap("Layerdownbuttom");
        Expect(Corner);

        // The kitten is in front again, and goes into the dust box.
        var overBin = _twin.Press(Corner).DragTo(Bin).Wait(0.5f).Picture();
        _window.Drag(Corner, Bin, holdUntil: () => _window.Shows(overBin, Around(Bin)));
        Assert.Equal(["Text", "Stamp041"], _twin.Release().Find("Stamps").Children.Select(stamp => stamp.Name));
        Expect(Bin, Corner, Sky);
        _window.Quit();
    }

    public void Dispose()
    {
        _window.Dispose();
        _twin.Dispose();
    }

    private static Box Around(Vector2 point) => Box.Around(point, new(100));

    private void EnterStampMode()
    {
        File.WriteAllBytes(
            Path.Combine(_window.DataFolder, PreferenceFile.Name), PreferenceJson.Write(_twin.Preferences.Snapshot()));
        _window.Start("--size", "540x960");
        var title = _twin.Start().Wait(3).Picture();
        var endOfInvitation = _twin.PointOf(_twin.Find("Invitation")) + new Vector2(305, 0);
        _window.WaitUntil(() => _window.Shows(title, Box.Around(endOfInvitation, new(20))));
        Click(Screen.Centre);
        Expect(_twin.Wait(1).PointOf(_twin.Find("Texten")));
        Tap("Texten");
        _twin.WaitUntil(() => _twin.Sees("Startobj"));
        Expect(new Vector2(540, 320));
        _window.Drag(Bin, Sky);
        _twin.PassIntro().Enter("Stamp");

        // Nothing shows when the intro and the change of mode stop taking the presses. Later this point is the text field's.
        var open = _twin.Wait(1).Picture();
        _window.WaitUntil(() =>
        {
            _window.Click(new(410, 276));
            return _window.Shows(open, Box.Around(new(640, 1560), new(60, 40))) && _window.Shows(open, Around(new(100, 130)));
        });
    }

    private void Click(Vector2 point)
    {
        _window.Click(point);
        _twin.Tap(point);
    }

    private void Tap(string name) => Click(_twin.PointOf(_twin.Find(name)));

    private void CarryNewStampTo(Vector2 place)
    {
        // The stamp itself takes no press until it has landed, but the bare canvas drags it at any time.
        var bare = new Vector2(720, 520);
        Expect(Landing);
        _window.Drag(bare, bare + place - Landing);
        _twin.Drag(bare, bare + place - Landing);
        Expect(place);
    }

    private void Expect(params Vector2[] places)
    {
        var settled = _twin.Wait(2).Picture();
        _window.WaitUntil(() => places.All(place => _window.Shows(settled, Around(place))));
    }
}
