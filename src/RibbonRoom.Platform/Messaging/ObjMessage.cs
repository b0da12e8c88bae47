namespace RibbonRoom.Platform.Messaging;

/// <summary>Calls by name: synchronous, with at most one argument, to every component of one active object.</summary>
public static class ObjMessage
{
    /// <summary>Sends a message. A missing or inactive target, or a name nobody answers, does nothing.</summary>
    public static void Send(this SceneObject? target, string name, object? argument = null)
    {
        if (target is not { IsActive: true })
            return;
        var world = target.World;
        foreach (var component in target.Components)
            world.Guard((component, name, argument), static call => Deliver(call.component, call.name, call.argument));
    }

    /// <summary>Sends each binding's message, in order.</summary>
    public static void Send(this IEnumerable<Binding> bindings)
    {
        foreach (var binding in bindings)
            binding.Send();
    }

    private static void Deliver(Component component, string name, object? argument)
    {
        if (component.Owner.World.Receivers.TryInvoke(component, name, argument))
            return;
        if (component is IMessageFamily family && family.Answers(name))
            family.Receive(name, argument);
    }
}
