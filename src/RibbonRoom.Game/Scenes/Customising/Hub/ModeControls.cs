namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds what a mode has around its panel: the home button, and a tab for each view.</summary>
internal sealed class ModeControls
{
    /// <summary>The x of the tip of a tab at the right edge, in the frame of its holder.</summary>
    public const float TabTip = -56;

    public const int TabSpacing = 120;

    /// <param name="room">The room.</param>
    /// <param name="mode">The mode.</param>
    /// <param name="tabs">The holder of its tabs.</param>
    /// <param name="color">The colour of the open view's tab.</param>
    /// <param name="toTitle">The hub's operation that leaves the mode.</param>
    /// <param name="views">Its views, from the bottom tab up; it opens on the first.</param>
    public ModeControls(Room room, ModeScreen mode, SceneObject tabs, Rgba color, string toTitle, params View[] views)
    {
        Binding[] closing = [.. views.Select(view => Closing(view.Of))];
        Views = [.. views.Select((view, index) => Tab(view, index, color))];
        foreach (var (index, (view, tab)) in views.Zip(Views).Index())
        {
            tabs.Add(tab.Tab);
            tab.Buttom.Get<ButtomCS>().Taps.AddRange(
            [
                .. closing, new(room.Hub, view.Open), .. ViewTab.Select(Views, index), new(room.HideButton, view.Page),
                .. view.Of.Opening,
            ]);
        }

        var home = room.Kit.Button(
            "TitleButton",
            Look.Round(132, Palette.Purple, "Home") with { Sound = "Back" },
            [
                room.PausePresses, .. closing, .. mode.Leaving, new(room.Hub, toTitle),
                new(room.HideButton, nameof(UIDown.ModeChangeTitle)), new(room.HideButton, nameof(UIDown.ModeChange0)),
                .. room.TopMenu.Entering,
            ]);
        home.Add(room.Kit.Animator("PopIn", first: "PopIn"));
        mode.Panel.At(Berth.ModePanel.Away);
        mode.Canvas.With(tabs.At(Berth.Tabs.Away, Anchors.BottomRight), home.At(Berth.Home.Shown, Anchors.BottomLeft));
        Screen = new(mode.Canvas, mode.Panel, tabs, home);
    }

    public HubScreen Screen { get; }
    public IReadOnlyList<ViewTab> Views { get; }

    private static Binding Closing(ModeView view) => new(view.Root.With(new Relay(view.Closing)), nameof(Relay.PassOn));

    private static ViewTab Tab(View view, int index, Rgba color)
    {
        var (isOpen, y) = (index == 0, index * TabSpacing);
        var tab = view.Of.Tab.At(isOpen ? ChangeTabButtom.OnX : ChangeTabButtom.OffX, y)
            .With(new ChangeTabButtom { Y = y, OnOriginalColor = color, OffOriginalColor = Palette.Lilac });
        var button = Kit.EdgeTab(tab, isOpen ? color : Palette.Lilac, view.Icon, TabTip);
        button.Get<ButtomCS>().ON = !isOpen;
        return new(view.Of.Root, tab, button);
    }

    /// <summary>A view with its tab's icon, the hub's operation that opens it and the one that chooses its help page.</summary>
    public sealed record View(ModeView Of, string Icon, string Open, string Page);
}
