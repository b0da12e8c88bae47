namespace RibbonRoom.Desktop.Tests;

/// <summary>The stamp mode in a real window. A windowless twin does the same, and says what the window must show.</summary>
public sealed class StampWindowTests : IDisposable
{
    private static readonly Vector2 Landing = new(540, 776), Corner = new(220, 1500), Sky = new(700, 1620), Bin = new(540, 1800);

    private readonly TwinPlay _play = new(new Player().KnowingTheGame());

    private RealWindow Window => _play.Window;
    private Player Twin => _play.Twin;

    [Fact]
    public void A_picture_of_stamps_text_and_figures_is_composed_reordered_and_thinned_out()
    {
        Window.Saved = Twin.Preferences;
        _play.StartInRoom().Tap("ToStampButtom");
        foreach (var button in (string[])["Heroine1Button", "Heroine2Button", "Heroine3Button"])
            Expect(_play.Tap(button).PointOf(button));
        Write("Hello");
        CarryNewStampTo(Sky);
        _play.Tap("Stamp002");
        CarryNewStampTo(Corner);
        _play.Tap("Stamp041");
        CarryNewStampTo(Corner);

        _play.Tap("Layerdownbuttom");
        Expect(Corner);

        // The kitten is in front again, and goes into the dust box.
        var overBin = Twin.Press(Corner).DragTo(Bin).Wait(0.5f).Picture();
        Window.Drag(Corner, Bin, holdUntil: () => Window.Shows(overBin, Around(Bin)));
        Assert.Equal(["Text", "Stamp041"], Twin.Release().Find("Stamps").Children.Select(stamp => stamp.Name));
        Expect(Bin, Corner, Sky);
        Window.Quit();
    }

    public void Dispose() => _play.Dispose();

    private static Box Around(Vector2 point) => Box.Around(point, new(100));

    // Keys do not queue behind clicks: they give no text until the field has the focus, which takes the game some frames.
    private void Write(string text)
    {
        _play.Tap("InputField", thenIdle: 0);
        Window.WaitForFrames(World.StepsPerSecond);
        Window.Type(text);
        Window.Press("Return");
        Twin.Post(new InputEvent.Text(text)).Post(new InputEvent.Edit(EditKey.Enter));
    }

    private void CarryNewStampTo(Vector2 place)
    {
        // The stamp itself takes no press until it has landed, but the bare canvas drags it at any time.
        var bare = new Vector2(720, 520);
        Expect(Landing);
        _play.Idle(0.7f).Drag(bare, bare + place - Landing).Idle(0.3f);
        Expect(place);
    }

    private void Expect(params Vector2[] places)
    {
        Twin.Wait(2);
        _play.Expect([.. places.Select(Around)]);
    }
}
