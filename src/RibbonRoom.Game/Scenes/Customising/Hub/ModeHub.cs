/*
 * Connects the top menu with the three modes and puts the components that switch between them,
 * ChangeView and SceneChange, on the hub. ModeControls makes each mode's tabs and home button,
 * whose taps message the hub by method name; the resulting screens are handed both to ChangeView
 * and to the shared controls. Construction order matters, because the buttons copy lists of
 * messages as they are built.
 */
namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds everything that leads from one part of the room to another.</summary>
internal sealed class ModeHub
{
    /// <summary>The side panel opens by moving less than one unit to the right: its holder magnifies and mirrors that.</summary>
    private static readonly Vector2 SideHolderScale = new(-560, 560);

    private readonly Room _room;

    /// <summary>
    /// Each home button copies TopMenu.Entering and its mode's Leaving when it is made. A message
    /// added to those lists after this constructor never reaches the button, so other builders must
    /// add theirs before.
    /// </summary>
    public ModeHub(Room room)
    {
        _room = room;
        var links = Links.Build(room);
        var menu = new TopMenu(room, links);
        // The order of views sets the tabs from the bottom up, and the first is the one that
        // starts open. It also sets the order of DressUpViews.
        var dressUp = new ModeControls(room, room.DressUp, new("DressupTabobj"), Palette.Pink, nameof(ChangeView.DressUpToTitle),
            new(room.PartLists, "Dress", nameof(ChangeView.ToDressUpChange), nameof(UIDown.ModeChange1)),
            new(room.RandomOutfits, "Dice", nameof(ChangeView.ToSETUpChange), nameof(UIDown.ModeChange2)),
            new(room.SavedOutfits, "Bookmark", nameof(ChangeView.MYSETChange), nameof(UIDown.ModeChange3)));
        // Passes no views, so this mode has no view tabs; its holder carries the side panel's tab
        // instead.
        var stamp = new ModeControls(room, room.Stamp, room.StampTab, Palette.Orange, nameof(ChangeView.StampToTitle));
        var photo = new ModeControls(room, room.Photo, new("PhotoTabobj"), Palette.Blue, nameof(ChangeView.PhotoToTitle),
            new(room.Effects, "Wand", nameof(ChangeView.ToPhotoChange), nameof(UIDown.ModeChange5)),
            new(room.PoseEditor, "Pose", nameof(ChangeView.ToEditChange), nameof(UIDown.ModeChange6)));
        // Sits on the hub because the tabs and home buttons send their messages there.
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
        SharedControls.Build(room, menu, new()
        {
            [HubMode.Dressup] = dressUp.Screen,
            [HubMode.Stamp] = stamp.Screen,
            [HubMode.Photo] = photo.Screen,
        });

        // The dress-up canvas and its random outfits run for two frames, until the autosave's restore hides them.
        room.Stamp.Canvas.Active = room.Photo.Canvas.Active = room.SavedOutfits.Root.Active = room.PoseEditor.Root.Active = false;
    }

    private void AddSidePanel()
    {
        const float Height = 1190;
        var (wall, panel) = (_room.StampControlWall, _room.StampPanel);
        // The tab sends its tap to the hub, not to the panel, so ChangeView decides which way the
        // panel goes.
        Kit.EdgeTab(
            wall, Palette.Lilac, "Sliders", ModeControls.TabTip, new Binding(_room.Hub, nameof(ChangeView.StampPanelCgange)));
        _room.StampTab.Add(new SceneObject("SideTab", wall.At(Berth.SideTab.Away)).At(0, ModeControls.TabSpacing));
        // Undoes the holder's magnifying and mirroring, so the panel's contents appear upright and
        // at their own size while its position is still magnified.
        panel.At(Berth.SidePanel.Away).Scale = Vector2.One / SideHolderScale;
        // Places the holder so that the open panel's pivot falls on the right edge. Were Shown.X
        // 0.5, the holder would stand at 280 and the panel at 280 + 0.5 × -560 = 0.
        _room.Stamp.Canvas.Add(new SceneObject("SidePanelHolder", panel) { Scale = SideHolderScale })
            .At(-Berth.SidePanel.Shown.X * SideHolderScale.X, Height, Anchors.BottomRight);
    }

    private void AddSceneChange()
    {
        // The cover's collider spans the whole screen, so it starts disabled; enabled, it would
        // lie over every control.
        _room.Roots.Add(_room.Cover.With(new BoxCollider(Kit.WholeScreen) { Enabled = false }, new PressPause()));
        _room.Hub.Add(new SceneChange
        {
            NowScene = SceneChange.Uncovers,
            NextSceneName = SceneNames.CraneGame,
            LoadWall = _room.Cover.Get<Renderer>(),
        });
    }
}
