/*
 * Lays out the menu buttons on the top menu's panel, hangs the edge tabs on its canvas, and adds
 * the object that plays the music to the room's roots. A press does its work through bindings:
 * mode changes go to the hub and to UIDown on the hide button, and the music tab speaks to
 * BGMControl. CreditButton and MusicMute exist before the constructor body runs, and
 * SharedControls later takes them from here, so this must be constructed first.
 */
namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the top menu: a button for each mode and for the crane, and the music, credit and web tabs.</summary>
internal sealed class TopMenu
{
    /// <summary>The menu is drawn behind the panel that slides up over it.</summary>
    private const int BehindOtherPanels = -100;

    private const float ButtonSpacing = 260, ButtonHeight = 220, CreditTip = -60;

    private readonly Room _room;

    public TopMenu(Room room, OpenUrl links)
    {
        // Set before the buttons are made, because ModeButton and Button read it.
        _room = room;
        Buttons =
        [
            ModeButton(room.DressUp, "Dress", Palette.Pink, nameof(ChangeView.DressUpStart),
                nameof(UIDown.ModeChangeDressup), nameof(UIDown.ModeChange1)),
            ModeButton(room.Stamp, "Heart", Palette.Orange, nameof(ChangeView.GOStamp),
                nameof(UIDown.ModeChangeStamp), nameof(UIDown.ModeChange4)),
            ModeButton(room.Photo, "Camera", Palette.Blue, nameof(ChangeView.GOPhoto),
                nameof(UIDown.ModeChangePhoto), nameof(UIDown.ModeChange5)),
            Button("Game", "Ufo", Palette.Purple, new Binding(room.Hub, nameof(ChangeView.ToGameChange))),
        ];
        // Centres the row of four: indexes 0 to 3 land at -390, -130, 130 and 390, which leaves 24
        // between buttons 236 wide. Another button would need a new middle index in place of 1.5.
        room.TopMenu.Panel.With(Buttons.Select((button, index) => button.At((index - 1.5f) * ButtonSpacing, ButtonHeight)));
        // Comes after the buttons are added, since it shifts the renderers it finds in the panel
        // now. Adding to the order, not setting it, keeps their order among themselves.
        foreach (var renderer in room.TopMenu.Panel.Subtree().Select(each => each.Find<Renderer>()).OfType<Renderer>())
            renderer.SortingOrder += BehindOtherPanels;

        Kit.EdgeTab(
            CreditButton, Palette.Blue, "Info", CreditTip, room.PausePresses, new(room.HideButton, nameof(UIDown.InformationON)));
        if (room.Settings.WebUrl != "")
        {
            // As a child of the info tab, the web tab is placed relative to it and moves along
            // with it.
            var web =
                CreditButton.Add(new SceneObject("Web", new OpenWeb(room.Settings.WebUrl, links)).At(0, ModeControls.TabSpacing));
            Kit.EdgeTab(web, Palette.Mint, "Globe", CreditTip, new Binding(web, nameof(OpenWeb.OpenURL)));
        }
        room.TopMenu.Canvas.With(CreditButton, MusicMute);
        room.Roots.Add(Music());
    }

    public IReadOnlyList<SceneObject> Buttons { get; }
    public SceneObject CreditButton { get; } = new SceneObject("CreditButton").At(Berth.Credit.Shown, Anchors.BottomRight);
    public SceneObject MusicMute { get; } = new SceneObject("MusicMute").At(TabMove.OnPlace, 560, Anchors.BottomLeft);

    /// <summary>
    /// The order matters: presses pause first, the menu's leaving messages go out while its canvas
    /// is still active, the hub then switches, and the mode's entering messages come last, when its
    /// canvas is active. Both lists are copied here, so they must be filled before TopMenu is
    /// constructed.
    /// </summary>
    private SceneObject ModeButton(ModeScreen mode, string icon, Rgba color, string open, string follow, string page) =>
        Button(mode.Name, icon, color,
        [
            _room.PausePresses, .. _room.TopMenu.Leaving, new(_room.Hub, open),
            new(_room.HideButton, follow), new(_room.HideButton, page), .. mode.Entering,
        ]);

    private SceneObject Button(string name, string icon, Rgba color, params Binding[] taps) =>
        _room.Kit.Button($"To{name}Buttom", new Look(new(236, 308), color, icon, "menu." + name), taps);

    private SceneObject Music()
    {
        AudioClip Tune(string name) => _room.Kit.Resources.Require<AudioClip>(ResourcePaths.Tune(name));
        var control = new BGMControl { MusicMute = MusicMute, BGM1 = Tune("Room"), BGM2 = Tune("Parade") };
        var music = new SceneObject(
            "Music", new AudioSource { Clip = control.BGM1, Volume = BGMControl.Soft, Loop = true, PlaysOnStart = true },
            control, new FadingTune(_room.Cover.Get<Renderer>(), seconds: 0.2f));
        // The tab starts on, in agreement with its place at OnPlace, its Purple face and the tune
        // that plays on start.
        MusicMute.Add(new TabMove { ON = true, OnOriginalColor = Palette.Purple, OffOriginalColor = Palette.Lilac });
        Kit.EdgeTab(MusicMute, Palette.Purple, "Music", -ModeControls.TabTip, new Binding(music, nameof(control.VolumeChange)));
        return music;
    }
}
