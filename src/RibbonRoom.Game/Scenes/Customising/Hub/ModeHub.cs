namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds everything that leads from one part of the room to another, and the controls that all modes share.</summary>
internal sealed class ModeHub
{
    /// <summary>The side panel opens by moving less than one unit to the right: its holder magnifies and mirrors that.</summary>
    private static readonly Vector2 SideHolderScale = new(-560, 560);

    private readonly Room _room;

    public ModeHub(Room room)
    {
        _room = room;
        var links = Links.Build(room);
        var menu = new TopMenu(room, links);
        var dressUp = new ModeControls(room, room.DressUp, new("DressupTabobj"), Palette.Pink, nameof(ChangeView.DressUpToTitle),
            new(room.PartLists, "Dress", nameof(ChangeView.ToDressUpChange), nameof(UIDown.ModeChange1)),
            new(room.RandomOutfits, "Dice", nameof(ChangeView.ToSETUpChange), nameof(UIDown.ModeChange2)),
            new(room.SavedOutfits, "Bookmark", nameof(ChangeView.MYSETChange), nameof(UIDown.ModeChange3)));
        var stamp = new ModeControls(room, room.Stamp, room.StampTab, Palette.Orange, nameof(ChangeView.StampToTitle));
        var photo = new ModeControls(room, room.Photo, new("PhotoTabobj"), Palette.Blue, nameof(ChangeView.PhotoToTitle),
            new(room.Effects, "Wand", nameof(ChangeView.ToPhotoChange), nameof(UIDown.ModeChange5)),
            new(room.PoseEditor, "Pose", nameof(ChangeView.ToEditChange), nameof(UIDown.ModeChange6)));
        room.Hub.Add(new ChangeView
        {
            TopMenuCanvas = room.TopMenu.Canvas,
            DressUp = dressUp.Screen,
            Stamp = stamp.Screen,
            Photo = photo.Screen,
            DressUpViews = dressUp.Views,
            PhotoViews = photo.Views,
            DressupBangs = room.Lists[PartsCategory.Bangs],
            CreditButton = menu.CreditButton,
            MusicMute = menu.MusicMute,
            StampControlWall = room.StampControlWall,
            StampPanel = room.StampPanel,
            OnPanelColor = Palette.Orange,
            OffPanelColor = Palette.Lilac,
            Tutorial = room.Tutorial,
            objheroine = room.Hub,
        });
        AddSidePanel();
        AddSceneChange();
        AddSharedControls(
            menu, new() { [HubMode.Dressup] = dressUp.Screen, [HubMode.Stamp] = stamp.Screen, [HubMode.Photo] = photo.Screen });

        // The dress-up canvas and its random outfits run for two frames, until the autosave's restore hides them.
        room.Stamp.Canvas.Active = room.Photo.Canvas.Active = room.SavedOutfits.Root.Active = room.PoseEditor.Root.Active = false;
    }

    private void AddSidePanel()
    {
        const float Height = 1190;
        var (wall, panel) = (_room.StampControlWall, _room.StampPanel);
        Kit.EdgeTab(
            wall, Palette.Lilac, "Sliders", ModeControls.TabTip, new Binding(_room.Hub, nameof(ChangeView.StampPanelCgange)));
        _room.StampTab.Add(new SceneObject("SideTab", wall.At(Berth.SideTab.Away)).At(0, ModeControls.TabSpacing));
        panel.At(Berth.SidePanel.Away).Scale = Vector2.One / SideHolderScale;
        _room.Stamp.Canvas.Add(new SceneObject("SidePanelHolder", panel) { Scale = SideHolderScale })
            .At(-Berth.SidePanel.Shown.X * SideHolderScale.X, Height, Anchors.BottomRight);
    }

    private void AddSceneChange()
    {
        static BoxCollider Blocker() => new(Kit.WholeScreen) { Enabled = false };
        _room.Roots.Add(_room.Cover.With(Blocker(), new PressPause()));
        _room.Hub.Add(new SceneChange
        {
            NowScene = SceneChange.Uncovers,
            NextSceneName = SceneNames.CraneGame,
            LoadWall = _room.Cover.Get<Renderer>(),
        });
        if (_room.Tutorial.Find<BoxCollider>() is null)
            _room.Tutorial.Add(Blocker());
    }

    private void AddSharedControls(TopMenu menu, Dictionary<HubMode, HubScreen> screens)
    {
        var (kit, hide) = (_room.Kit, _room.HideButton);
        Binding[] openHelp = [_room.PausePresses, new(hide, nameof(UIDown.DescriptionON))];
        var help = kit.Button("DescriptionButton", Look.Round(136, Palette.Blue, "Help"), openHelp);
        kit.Button(_room.ScreenshotButton, Look.Round(136, Palette.Pink, "Camera"), _room.ScreenshotTaps);
        _room.PoseFixed.Add(new TabMove { OnOriginalColor = Palette.Mint, OffOriginalColor = Palette.Lilac });
        Binding[] freeze = [new(_room.PoseFixed, nameof(TabMove.Move)), .. _room.PoseFixedTaps];
        Kit.EdgeTab(_room.PoseFixed, Palette.Lilac, "Pause", -ModeControls.TabTip, freeze);

        var arrow = Kit.Icon("ChevronDown", 76).With(new HideArrow());

        // The event notice ends on a page with her idle motions off.
        Binding[] close = [new(hide, nameof(UIDown.CreditOFF)), new(_room.Heroine.Root, nameof(EventMotion.boolchange))];
        var dimmer = Kit.Blocker("Dimmer", Rgba.Clear).With(new ButtomCS { Taps = [.. close], SVGON = false });
        var closeLook = new Look(new(400, 120), Palette.Pink, "Close", "common.close") { Sound = "Back" };
        var wall = new SceneObject("WallMove", kit.Button("CloseButton", closeLook, close).At(0, -840)).At(Berth.Page.Away);
        var overlay = new SceneObject("CreditCanvas", dimmer, wall).Inactive();
        kit.Face(hide, new Look(new(176, 76), Palette.Pink) { Sound = "Slide" }).With(
            arrow,
            new ButtomCS { Taps = [_room.PausePresses, new(hide, nameof(UIDown.UpDown)), new(arrow, nameof(HideArrow.Turn))] },
            new AnimeOnCredit { CreditCanvas = overlay, WallMove = wall, Image = dimmer.Get<Renderer>(), Mode = 1 },
            new UIDown
            {
                CreditCanvas = overlay,
                WallMove = wall,
                HeroineObj = _room.Heroine.Root,
                DustBoximage = _room.DustBox,
                TitleUiobj = _room.TopMenu.Panel,
                CreditButton = menu.CreditButton,
                MusicMute = menu.MusicMute,
                Screens = screens,
                DescriptionButton = help,
                ScreenshotButton = _room.ScreenshotButton,
                PoseFixed = _room.PoseFixed,
            });
        _room.Popups.Add(overlay);
        _room.Common.With(
            help.At(Berth.Help.Shown, Anchors.TopLeft),
            _room.ScreenshotButton.At(Berth.Screenshot.Shown, Anchors.TopRight),
            _room.PoseFixed.At(TabMove.OffPlace, 690, Anchors.BottomLeft),
            hide.At(Berth.Hide.Shown, Anchors.Bottom));
    }
}
