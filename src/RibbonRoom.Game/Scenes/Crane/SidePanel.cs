/*
 * Builds the panel as one tree under UI and exposes the pieces that others drive: gauges, the
 * plays text, the chocolate pictures. Those pieces are created by property initialisers, which C#
 * runs before the constructor body, and the private builders then fill them and put them in place.
 * Taps go either to GameUIHide on UI, which slides the panel, or by method name to components of
 * the master. The static GoHome, WatchForStage and Trade are shared with PopUpCards, so a button
 * there does the same as its twin here.
 */
using RibbonRoom.Game.Crane;
using static RibbonRoom.Game.Scenes.Crane.CraneKit;

namespace RibbonRoom.Game.Scenes.Crane;

/// <summary>Builds the panel along the bottom of the crane scene. At rest only its header shows, with plays and clock.</summary>
internal sealed class SidePanel
{
    /// <summary>
    /// Measured upright, with y from the panel's lower edge of use. The header spans 380 to 500
    /// around HeaderY 440. TabY is 470, so the tab reaches from 420 to 520 and stands 20 above the
    /// plate, which is why Reach is 520 and not 500.
    /// </summary>
    private const float Left = -940, Right = 540, Top = 500, HeaderY = 440, RowY = 195, TabY = Top - 30, TabHeight = 100;

    /// <summary>How far the open panel reaches into the screen from its edge, its tab included.</summary>
    public const float Reach = TabY + TabHeight / 2;

    private readonly Kit _kit;
    private readonly SceneObject _master;

    public SidePanel(Kit kit, SceneObject master)
    {
        (_kit, _master) = (kit, master);
        // UI can be used here already, since its initialiser has run. The header and the tab share
        // this binding, so either one opens and shuts the panel.
        var toggle = new Binding(UI, nameof(GameUIHide.UIUpDown));
        var header = new Box(new(Left, 380), new(Right, Top));
        UIDrop = new SceneObject(
            nameof(UIDrop), new BoxCollider(header), new ButtomCS { Taps = [toggle], audioSource = UI.Add(Kit.Sound("Slide")) });
        Tab = kit.Button(
            "UIHIDEButtom", new Look(new(330, TabHeight), Palette.Pink, "Sliders", "crane.menu") { Sound = "Slide" }, toggle);
        GameButtm = BuyButton();
        // The plate goes down to -80, further than its corner radius of 60, so the rounding of the
        // lower corners ends below y 0.
        var area = new Box(new(Left, -80), new(Right, Top));
        // The thin line from 374 to 380 lies right under the header's lower edge and parts it from
        // the row of buttons.
        var card = Kit.Plate(area, Palette.Cream, 60)
            .Outline(area, Palette.Pink, 5, 60)
            .Fill(new(new(Left + 30, 374), new(Right - 30, 380)), Palette.PalePink, 3);
        // The row must fit between -940 and 540. The last tile, 194 wide and centred at 415, ends
        // at 512.
        UI.At(GameUIHide.Rest, Anchors.Left).Add(Upright(
            "Card",
            new GraphicRenderer(card.Finish()),
            new BoxCollider(area),
            UIDrop,
            Tab.At((Left + Right) / 2, TabY),
            PlaysCounter().At(-700, HeaderY),
            StageClock().At(450, HeaderY),
            Tile("Back", Palette.Purple, "Home", "crane.back", GoHome(master)).At(-815, RowY),
            BuildDish().At(-480, RowY),
            GameButtm.At(-85, RowY),
            Tile("Video", Palette.Orange, "Video", "crane.video", new Binding(master, nameof(CranePopUps.MOVIEPopUp)))
                .At(205, RowY),
            Tile("NewStage", Palette.Mint, "Video", "crane.newStage", WatchForStage(master)).At(415, RowY)));
    }

    public SceneObject UI { get; } = new(nameof(UI), new GameUIHide()) { Tag = CraneTags.SidePanel };
    public SceneObject UIDrop { get; }
    public SceneObject Tab { get; }
    public SceneObject Dish { get; } = new(nameof(Dish));
    public SceneObject GameButtm { get; }
    public SceneObject TimesText { get; } = Kit.Text(nameof(TimesText), "0", 58, new(130, 90), new(50, 0), Rgba.White);
    /// <summary>
    /// This and the gauges start as empty shells, because CraneScene hands the same objects to the
    /// points, the game operation and the pop-ups; replacing one later would leave those holding
    /// the old object.
    /// </summary>
    public SceneObject TimeGaugeWall { get; } = new(nameof(TimeGaugeWall));
    public SceneObject TimeGauge { get; } = new(nameof(TimeGauge), new CircleGauge());
    public SceneObject RefillGauge { get; } = new(nameof(RefillGauge), new CircleGauge());
    public SceneObject NextChocolate { get; } = new(nameof(NextChocolate));
    /// <summary>
    /// Filled by BuildDish from left to right, so an index here is a place on the dish. CranePoints
    /// receives this very list.
    /// </summary>
    public List<Renderer> Chocolates { get; } = [];

    /// <summary>
    /// The order counts: the crane's sounds are told to stop before the way home is taken.
    /// </summary>
    public static Binding[] GoHome(SceneObject master) =>
        [new(master, nameof(CraneSounds.SEStop)), new(master, nameof(WayHome.BackToRoom))];

    public static Binding WatchForStage(SceneObject master) => new(master, nameof(RewardedVideos.StageChangeShowRewardedAd));

    /// <summary>A chocolate, an arrow and the plays it buys.</summary>
    public static SceneObject Trade(Rgba ink) => new(
        "Trade",
        Kit.Picture(Art("Chocolate"), new(-88, 0), 44),
        Kit.Icon("ArrowRight", 52, new(8, 0), ink),
        Kit.Icon("Ufo", 76, new(90, 22), ink),
        Kit.Text("Count", $"×{CranePoints.PlaysPerChocolate}", 42, new(100, 64), new(90, -42), ink));

    private SceneObject Tile(string name, Rgba color, string icon, string caption, params Binding[] taps) =>
        _kit.Button(name, new Look(new(194, 230), color, icon, caption), taps);

    /// <summary>
    /// Calls the same PointBuy as the Continue offer, but straight away, with no card to close.
    /// </summary>
    private SceneObject BuyButton() => _kit
        .Button(
            nameof(GameButtm),
            new Look(new(330, 290), Palette.Pink) { Radius = 56, Sound = "Chocolate" },
            new Binding(_master, nameof(GameOperation.PointBuy)))
        .With(Trade(Rgba.White).At(0, 36), Kit.Label("crane.buy", 38, new(310, 60), new(0, -84), Rgba.White));

    private SceneObject PlaysCounter() => _kit
        .Button("Plays", new Look(new(420, 96), Palette.Blue), new Binding(_master, nameof(CranePopUps.ContinuePopUp)))
        .With(
            Kit.Icon("Ufo", 56, new(-155, 0)),
            Kit.Label("crane.plays", 36, new(130, 60), new(-58, 0), Rgba.White),
            TimesText,
            Kit.Icon("Plus", 44, new(158, 0)));

    /// <summary>
    /// Three discs make a ring: a pale one of 92, the mint gauge over it, and a hub shrunk by 14 on
    /// each side to 64. Only the outer 14 of the mint shows, and it empties or fills radially.
    /// </summary>
    private SceneObject StageClock()
    {
        var face = Box.OfSize(92, 92);
        TimeGauge.Add(new GraphicRenderer(new Sketch().Fill(face, Palette.Mint, 46).Finish()) { FillsRadially = true });
        return TimeGaugeWall.With(
            new BlockRenderer(face) { CornerRadius = 46, Color = Palette.PalePink },
            TimeGauge,
            new SceneObject("Hub", new BlockRenderer(face.Grow(-14)) { CornerRadius = 32 }),
            Kit.Icon("Clock", 50, color: Palette.Mint),
            Kit.Label("crane.stageTime", 28, new(210, 90), new(-160, 0)));
    }

    private SceneObject BuildDish()
    {
        var bar = Box.OfSize(320, 22);
        // The bar starts empty, and its fill is left to whoever holds RefillGauge.
        RefillGauge.Add(new GraphicRenderer(new Sketch().Fill(bar, Palette.Orange, 11).Finish()) { FillAmount = 0 });
        Dish.Add(Kit.Picture(Art(nameof(Dish)), new(0, 20), 96));
        // Places 0, 1 and 2 lie at x -118, 0 and 118. The row is centred for three chocolates, so
        // another value of MostChocolates needs another offset than 1.
        for (var place = 0; place < CranePoints.MostChocolates; place++)
            Chocolates.Add(Dish.Add(Kit.Picture(Art("Chocolate"), new(118 * (place - 1), 62), 43)).Get<Renderer>());
        // The track and its caption hang under NextChocolate, so they can be treated as one, apart
        // from the chocolates on the dish.
        return Dish.With(NextChocolate.With(
            new SceneObject("Track", new BlockRenderer(bar) { CornerRadius = 11, Color = Palette.PalePink }, RefillGauge)
                .At(0, -72),
            Kit.Label("crane.nextChocolate", 28, new(320, 44), new(0, -112))));
    }
}
