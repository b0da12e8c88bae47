namespace RibbonRoom.Game.Frame;

/// <summary>One view of a mode, with the tab that opens it and the button on that tab.</summary>
public sealed record ViewTab(SceneObject View, SceneObject Tab, SceneObject Buttom)
{
    /// <summary>The messages that make the tab of one view stick out and ignore taps, and the others the reverse.</summary>
    public static IEnumerable<Binding> Select(IReadOnlyList<ViewTab> tabs, int open) =>
        tabs.SelectMany((tab, index) => new Binding[]
    {
        new(tab.Tab, index == open ? nameof(ChangeTabButtom.ON) : nameof(ChangeTabButtom.OFF)),
        new(tab.Buttom, index == open ? nameof(ButtomCS.OFFchange) : nameof(ButtomCS.ONchange)),
    });
}
