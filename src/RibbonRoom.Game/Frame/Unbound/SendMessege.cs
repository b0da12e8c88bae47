namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Sends one message with a text to several objects, in order.</summary>
public sealed class SendMessege(string to, string Message, params SceneObject[] Send) : Component
{
    public void send()
    {
        foreach (var target in Send)
            target.Send(to, Message);
    }
}
