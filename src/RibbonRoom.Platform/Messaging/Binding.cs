namespace RibbonRoom.Platform.Messaging;

/// <summary>A message kept for later: the operation that a control sends, and the object it goes to.</summary>
public sealed record Binding(SceneObject Obj, string Method)
{
    public void Send() => Obj.Send(Method);

    public void Send(object argument) => Obj.Send(Method, argument);
}
