namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>One of the views that share a mode's panel, each behind a tab.</summary>
internal sealed class ModeView(ModeScreen mode, string name)
{
    public SceneObject Root { get; } = mode.Panel.Add(new SceneObject(name));
    public SceneObject Tab { get; } = new(name + "Tab");

    /// <summary>Sent by the view's tab, once the view is active.</summary>
    public List<Binding> Opening { get; } = [];

    /// <summary>Sent by another view's tab and by the home button if this view is open, while it is still active.</summary>
    public List<Binding> Closing { get; } = [];
}
