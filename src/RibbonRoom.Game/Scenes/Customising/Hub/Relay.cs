namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Passes one message on as many, which therefore go out only while its object is active.</summary>
internal sealed class Relay(IReadOnlyList<Binding> messages) : Component
{
    public void PassOn() => messages.Send();
}
