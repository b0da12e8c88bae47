namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>What each of the room's four modes has: a canvas, a panel, and what its buttons send on the way in and out.</summary>
internal sealed class ModeScreen
{
    public ModeScreen(string name)
    {
        Name = name;
        Panel = Kit.Panel(name + "Uiobj");
        Canvas = Kit.Canvas(name + "Canvas").With(Panel);
    }

    public string Name { get; }
    public SceneObject Canvas { get; }
    public SceneObject Panel { get; }

    /// <summary>Sent by the button that leads here, once the canvas is active.</summary>
    public List<Binding> Entering { get; } = [];

    /// <summary>Sent by the button that leads away, while the canvas is still active.</summary>
    public List<Binding> Leaving { get; } = [];
}
