/*
 * Lays out four cards under one PopUp object, which starts parked and inactive, with each card
 * inactive as well; showing one therefore takes both the parent and the card. Offers ask a
 * question with a cancel and a yes button, and celebrations carry sound, confetti and swinging
 * stamps. The returned CranePopUps holds the cards, and its methods are in turn what several of
 * the buttons call by name through the master.
 */
using RibbonRoom.Game.Crane;
using static RibbonRoom.Game.Scenes.Crane.CraneKit;

namespace RibbonRoom.Game.Scenes.Crane;

/// <summary>Builds the pop-up of the crane scene: two offers and two celebrations.</summary>
internal sealed class PopUpCards(Kit kit, SceneObject master)
{
    /// <summary>
    /// Shared by the cancel button of both offers and by the buy button, which closes its card
    /// after the purchase.
    /// </summary>
    private Binding Close => new(master, nameof(CranePopUps.MOVIEPopDown));

    public CranePopUps Build(SceneObject canvas, SceneObject timeGaugeWall)
    {
        var film = new SceneObject(
            "Trade",
            Kit.Icon("Video", 100, new(-100, 0), Palette.Orange),
            Kit.Icon("ArrowRight", 52, color: Palette.Text),
            Kit.Picture(Art("Chocolate"), new(100, 0), 44));
        // Taps are listed in order: PointBuy comes first, then Close. The video offer below has no
        // Close among its taps.
        var goOn = Offer("Continue", SidePanel.Trade(Palette.Blue), "crane.continue",
            Answer("Buy", Palette.Pink, "Check", "crane.trade", new(master, nameof(GameOperation.PointBuy)), Close));
        var movie = Offer("MOVIE", film, "crane.offerVideo",
            Answer("Watch", Palette.Orange, "Video", "crane.watch", new Binding(master, nameof(RewardedVideos.ShowRewardedAd))));
        // Buttons are 460 wide, so centres at -490 and -10 leave a gap of 20 between them. The
        // perfect card has only the way home, which is centred.
        var clear = Celebration("StageClearObj", "crane.stageClear", "Stamp056").With(
            Home().At(-490, -305),
            Answer("NewStage", Palette.Mint, "Video", "crane.nextStage", SidePanel.WatchForStage(master)).At(-10, -305));
        var perfect = Celebration("PerfectClearObj", "crane.perfectClear", "Stamp054").With(Home().At(0, -305));
        var popUp = new SceneObject("PopUp", goOn, movie, clear, perfect);
        return new CranePopUps
        {
            PopUp = canvas.Add(popUp.At(CranePopUps.Parked).Inactive()),
            Continue = goOn,
            MOVIE = movie,
            StageClearObj = clear,
            PerfectClearObj = perfect,
            TimeGaugeWall = timeGaugeWall,
            WallMove = canvas.Add(CraneHelp.Wall(kit, master)),
        };
    }

    private SceneObject Answer(string name, Rgba color, string icon, string caption, params Binding[] taps) =>
        kit.Button(name, new Look(new(460, 124), color, icon, caption), taps);

    private SceneObject Home() => Answer("Back", Palette.Purple, "Home", "crane.backToRoom", SidePanel.GoHome(master));

    private SceneObject Offer(string name, SceneObject picture, string message, SceneObject yes)
    {
        picture.Scale = new(1.7f);
        // The card's frame is turned by Sideways.Upright, so the dimmer turns back by the same
        // angle to lie along the canvas again. Its offset makes up for CranePopUps.Shown.X, so
        // that it covers the screen and not a strip beside it.
        var dimmer = Kit.Blocker("Dimmer", Palette.Dimmer).At(0, -CranePopUps.Shown.X);
        dimmer.Angle = -Sideways.Upright;
        return Upright(name, dimmer, Kit.Card("Card", 1120, 700).At(0, -70).With(
            picture.At(0, 190),
            Kit.Label(message, 52, new(1000, 180), new(0, -20)),
            Answer("Cancel", Palette.Lilac, "Close", "common.cancel", Close).At(-245, -220),
            yes.At(245, -220))).Inactive();
    }

    /// <summary>
    /// The key names two texts: the key itself for the message and the key with ".head" for the
    /// headline.
    /// </summary>
    private static SceneObject Celebration(string name, string key, string stamp)
    {
        // At 14 a second and a life of 5 seconds about 70 pieces are in the air. They start at a
        // height of 520 and fall 800 to 1500 units in that time.
        var confetti = new ParticleEmitter(Sparkles(Confetti) with
        {
            Rate = 14,
            HeadStart = 4,
            Source = Box.Around(new(0, 520), new(1920, 10)),
            Direction = 270,
            Speed = new(160, 300),
            Life = 5,
            Size = new(30, 60),
            Sway = 30,
        })
        { PlaysOnStart = true };
        // The two trophies get opposite leans, 8 and -8, so they mirror each other throughout the
        // swing.
        SceneObject Trophy(float x, float lean) =>
            Kit.Picture(ResourcePaths.Stamp(stamp), new(x, 150), 27).With(Swinging(Channel.Angle, lean, -lean, 1.6f));
        return Upright(
            name,
            new AudioSource(ResourcePaths.Sound("Clear")) { PlaysOnStart = true },
            new SceneObject("Confetti", confetti),
            Kit.Card("Card", 1560, 780).At(0, -60),
            Trophy(-570, 8),
            Trophy(570, -8),
            Kit.Label(key + ".head", 100, new(900, 160), new(0, 150), Palette.Pink),
            Kit.Label(key, 50, new(1400, 180), new(0, -90))).Inactive();
    }
}
