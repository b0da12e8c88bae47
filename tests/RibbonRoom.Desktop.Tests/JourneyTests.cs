/*
 * Plays several visits on one data folder: dressing, stamps, posing and photos in the first, then
 * feeding, then the crane game, and a last start that checks what was kept. Most steps go through
 * the twin play, which acts on the window and on its windowless twin, and checks hold the window
 * against the twin's picture or read its files. The order matters, since later stages use what
 * earlier ones stored, such as the outfit in slot 4.
 */
using RibbonRoom.Game.Crane;
using RibbonRoom.Game.Frame;
using RibbonRoom.Game.Outfit;
using RibbonRoom.Game.Studio;
using RibbonRoom.Game.Tutorial;

namespace RibbonRoom.Desktop.Tests;

/// <summary>A new player's way through the whole game, in a real window and from an empty data folder.</summary>
public sealed class JourneyTests : IDisposable
{
    private const string MealClock = ClockKeys.Meal;

    private static readonly Box Panel = new(Vector2.Zero, new(Screen.Width, 420));
    private static readonly Vector2 Landing = new(540, 776), Bare = new(720, 520), StampPlace = new(850, 1500);

    private readonly TwinPlay _play = new(new Player());

    private RealWindow Window => _play.Window;
    private Player Twin => _play.Twin;

    /// <summary>
    /// Listed afresh at each use, and empty until the folder exists. TakePhoto takes the last name
    /// for the newest photo, so names have to sort in the order of taking.
    /// </summary>
    private string[] Photos => Path.Combine(Window.DataFolder, "DCIM") is var album && Directory.Exists(album)
        ? [.. Directory.GetFiles(album, "*.png").Order()]
        : [];

    [Fact]
    public void A_new_player_tries_everything_and_finds_it_all_again_after_a_restart()
    {
        _play.StartInRoom().Listen("TitleTutorial en").Idle(0.5f).Expect(Panel);
        DressAndSave();
        Stamp();
        Pose();
        TakePhotos();
        Window.Quit();

        Feed();
        Window.Quit();

        PlayCrane();
        Window.Quit();

        // A copy read once the game has ended, which the last visit cannot alter. The strict
        // comparison below thus fails if that visit leaves any preference different.
        var before = Window.Saved;
        _play.StartInRoom().Tap("ToDressUpButtom", thenIdle: 2).Tap("MYSETviewTabButtom").Expect(Panel);
        Window.Quit();
        Assert.Equal(Twin.Preferences.GetString("BangsAuto"), Window.Saved.GetString("BangsAuto"));
        Assert.Equal(PartsSet.AutoSet.Read(Window.Saved), PartsSet.MYSETSlot(4).Read(Window.Saved));
        Assert.Equivalent(before.Snapshot(), Window.Saved.Snapshot(), strict: true);
        Assert.Equal(2, Photos.Length);
    }

    public void Dispose() => _play.Dispose();

    private static Box Around(Vector2 point, float side = 100) => Box.Around(point, new(side));

    private void DressAndSave()
    {
        _play.Tap("ToDressUpButtom").Listen("DressUpTutorial en").Idle(0.5f).Tap("PartTypes/Hair01");
        _play.Tap("MYSETviewTabButtom").Tap("SlotPlus").Expect(Panel).Tap("TitleButton");
        Window.WaitUntil(() => Window.Saved.GetString("Bangs4").StartsWith("Hair01", StringComparison.Ordinal));
    }

    private void Stamp()
    {
        _play.Tap("ToStampButtom").Listen("StampTutorial en").Idle(0.5f);
        // The drag starts away from the stamp and shifts it by the same distance: from (720, 520)
        // to (1030, 1244) is (310, 724), which takes it from (540, 776) to (850, 1500).
        _play.Tap("Stamp002").Drag(Bare, Bare + StampPlace - Landing).Idle(0.7f).Expect(Around(StampPlace));
        _play.Tap("Heroine1Button").Tap("Heroine3Button").Tap("TitleButton");
    }

    private void Pose()
    {
        _play.Tap("ToPhotoButtom").Listen("PhotoTutorial en").Idle(0.5f).Tap("EDITUpTabButtom");
        TiltHeadOfNext("Preheroine1");
        TiltHeadOfNext("Preheroine3");
        _play.Tap("POSEUpTabButtom");
    }

    // The saved outfits stand still, so they look the same in both games. The heroine is caught somewhere in a motion.
    private void TiltHeadOfNext(string figure)
    {
        var handle = _play.Tap("EditHeroine").PointOf($"{figure}/FaceIK");
        // The picture is taken before the drag, because Expect alone would also pass if the head
        // had stayed still in both games.
        var (eye, upright) = (Around(_play.PointOf($"{figure}/Lefteye")), Twin.Picture());
        _play.Drag(handle, handle + new Vector2(70, 0)).Idle(0.5f).Expect(eye);
        Assert.False(Window.Shows(upright, eye));
    }

    private void TakePhotos()
    {
        var sepia = _play.Tap("EffectScrollView/Bloom").Tap("EffectScrollView/Sepia").Expect(Around(StampPlace)).Twin.Picture();
        var opaque = TakePhoto();
        var scrollbar = Twin.PointOf(Twin.Find("Tutorial").Get<Tutorialing>().EffectControls.OfType<Scrollbar>().Single().Owner);
        // Tap fails on a control that is out of view, so the row of effects is scrolled first.
        _play.Drag(scrollbar, scrollbar with { X = Screen.Width - 10 }).Idle(0.5f).Tap("EffectScrollView/Transparent");
        var transparent = TakePhoto();

        var (seen, taken) = (sepia.PixelAt(270, 10), opaque.PixelAt(opaque.Width / 2, 21));
        Assert.InRange(Vector3.Distance(new(seen.R, seen.G, seen.B), new(taken.R, taken.G, taken.B)), 0, 0.1f);
        // The same pixel near the top goes from opaque to clear while the centre stays opaque, so
        // the effect removes the backdrop and not the whole picture.
        Assert.Equal((1, 0), (taken.A, transparent.PixelAt(transparent.Width / 2, 21).A));
        Assert.Equal(1, transparent.PixelAt(transparent.Width / 2, transparent.Height / 2).A);
    }

    private Sprite TakePhoto()
    {
        var count = Photos.Length;
        _play.Tap("ScreenshotButton", thenIdle: 0);
        Window.WaitUntil(() => Photos.Length > count);
        Twin.Wait(2);
        _play.Expect(Around(_play.PointOf("SharePop/Close"), 60)).Idle(1, Screen.Centre).Tap("SharePop/Close");
        return PhotoFiles.Load(Photos[^1])!;
    }

    private void Feed()
    {
        // Both games get the same old meal time, which then serves as a marker: it must still be
        // in the file before the drag, and its change shows that the meal counted.
        var (stored, longAgo) = (Window.Saved, PackedDateText.Pack(DateTimeOffset.UnixEpoch));
        stored.Set(MealClock, longAgo);
        Twin.Preferences.Set(MealClock, longAgo);
        Window.Saved = stored;

        // The second visit opens with the event notice, which ends on a page.
        _play.StartInRoom().Listen("CraneOpening").Twin.Wait(1);
        _play.Expect(Around(_play.PointOf("CreditCanvas/CloseButton"))).Tap("CreditCanvas/CloseButton", thenIdle: 1.5f);
        var (rank, served) = (Box.Around(_play.PointOf("LevelText"), new(120, 40)), Twin.Picture());
        _play.Expect(Panel, rank);
        Assert.Equal(longAgo, Window.Saved.GetString(MealClock));

        // The rank makes way once the dish is lifted, and she needs a moment to notice the food.
        Window.Drag(_play.PointOf("FoodImg"), _play.PointOf("EatCollider") - new Vector2(0, 60), holdUntil: () =>
        {
            // Both waits run in order while the button is down, and the food is let go only after
            // them. This drag is the window's alone, so the twin is not fed.
            Window.WaitUntil(() => !Window.Shows(served, rank));
            Window.WaitForFrames(10);
            return true;
        });
        Window.WaitUntil(() => Window.Saved.GetString(MealClock) != longAgo);
    }

    private void PlayCrane()
    {
        _play.StartInRoom().Tap("ToGameButtom", thenIdle: 0);
        // Points are mapped differently once the window lies on its side, so the switch waits for
        // the real turn. The tap before it idles for no time, as idling would click by the old
        // mapping.
        Window.WaitUntil(() => Window.Frame.Size is var size && size.X > size.Y);
        Window.IsSideways = true;
        Twin.WaitUntil(() => Twin.SceneName == SceneNames.CraneGame);
        _play.SitThrough(CraneKeys.Tutorial).Idle(1.5f).Tap("UIHIDEButtom").Tap("GameButtm");

        var (button, ready) = (Around(_play.PointOf("MoveButtom"), 120), Twin.Picture());
        // Read before the tap, which reaches the twin too. If 3 plays are left, the window's file
        // must say 3 before the tap and 2 after it.
        var plays = Twin.Preferences.GetInt(CraneKeys.Plays);
        Window.WaitUntil(() => Window.Saved.GetInt(CraneKeys.Plays) == plays && Window.Shows(ready, button));
        _play.Tap("MoveButtom", thenIdle: 0);
        Window.WaitUntil(() => !Window.Shows(ready, button) && Window.Saved.GetInt(CraneKeys.Plays) == plays - 1);
        Window.WaitUntil(() => Window.Shows(ready, button));
    }
}
