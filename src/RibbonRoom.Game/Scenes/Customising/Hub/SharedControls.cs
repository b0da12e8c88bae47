/*
 * Assembles the help, screenshot and pose-freeze controls, the hide button, and an overlay that
 * starts inactive, then hangs them on the room's common canvas and pop-ups. The hide button is the
 * centre of it: it carries UIDown, which is handed the objects built here and those of a finished
 * TopMenu. The other controls reach that component by sending the hide button a message by name,
 * so it must be attached before the first press.
 */
namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the controls that all modes share, and the overlay that the help button opens.</summary>
internal static class SharedControls
{
    public static void Build(Room room, TopMenu menu, Dictionary<HubMode, HubScreen> screens)
    {
        var (kit, hide) = (room.Kit, room.HideButton);
        Binding[] openHelp = [room.PausePresses, new(hide, nameof(UIDown.DescriptionON))];
        var help = kit.Button("DescriptionButton", Look.Round(136, Palette.Blue, "Help"), openHelp);
        kit.Button(room.ScreenshotButton, Look.Round(136, Palette.Pink, "Camera"), room.ScreenshotTaps);
        // The tab starts off: its first colour, Lilac, is the off colour, and it is placed at
        // OffPlace below. Change these together.
        room.PoseFixed.Add(new TabMove { OnOriginalColor = Palette.Mint, OffOriginalColor = Palette.Lilac });
        // The spread copies room.PoseFixedTaps as it stands now, so a tap added to it after Build
        // does not reach this tab.
        Binding[] freeze = [new(room.PoseFixed, nameof(TabMove.Move)), .. room.PoseFixedTaps];
        Kit.EdgeTab(room.PoseFixed, Palette.Lilac, "Pause", -ModeControls.TabTip, freeze);

        var arrow = Kit.Icon("ChevronDown", 76).With(new HideArrow());

        // The event notice ends on a page with her idle motions off.
        Binding[] close = [new(hide, nameof(UIDown.CreditOFF)), new(room.Heroine.Root, nameof(EventMotion.boolchange))];
        // The dimmer sends the same messages as the close button, so a press beside the page
        // closes it too.
        var dimmer = Kit.Blocker("Dimmer", Rgba.Clear).With(new ButtomCS { Taps = [.. close], SVGON = false });
        var closeLook = new Look(new(400, 120), Palette.Pink, "Close", "common.close") { Sound = "Back" };
        var wall = new SceneObject("WallMove", kit.Button("CloseButton", closeLook, close).At(0, -840)).At(Berth.Page.Away);
        var overlay = new SceneObject("CreditCanvas", dimmer, wall).Inactive();
        kit.Face(hide, new Look(new(176, 76), Palette.Pink) { Sound = "Slide" }).With(
            arrow,
            new ButtomCS { Taps = [room.PausePresses, new(hide, nameof(UIDown.UpDown)), new(arrow, nameof(HideArrow.Turn))] },
            new AnimeOnCredit { CreditCanvas = overlay, WallMove = wall, Image = dimmer.Get<Renderer>(), Mode = 1 },
            new UIDown
            {
                CreditCanvas = overlay,
                WallMove = wall,
                HeroineObj = room.Heroine.Root,
                DustBoximage = room.DustBox,
                TitleUiobj = room.TopMenu.Panel,
                CreditButton = menu.CreditButton,
                MusicMute = menu.MusicMute,
                Screens = screens,
                DescriptionButton = help,
                ScreenshotButton = room.ScreenshotButton,
                PoseFixed = room.PoseFixed,
            });
        room.Popups.Add(overlay);
        room.Common.With(
            help.At(Berth.Help.Shown, Anchors.TopLeft),
            room.ScreenshotButton.At(Berth.Screenshot.Shown, Anchors.TopRight),
            room.PoseFixed.At(TabMove.OffPlace, 690, Anchors.BottomLeft),
            hide.At(Berth.Hide.Shown, Anchors.Bottom));
    }
}
