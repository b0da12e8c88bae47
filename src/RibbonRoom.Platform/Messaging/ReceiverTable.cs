/*
 * Turns a message name into a method call on a component. The first call for a component type
 * makes OperationsOf reflect over its methods and store them by name; later calls reuse that
 * table. TryInvoke runs the first stored candidate that fits, and its result says whether one ran.
 */
using System.Reflection;

namespace RibbonRoom.Platform.Messaging;

/// <summary>The operations of each component type: its public methods with at most one parameter, looked up once.</summary>
internal sealed class ReceiverTable
{
    private readonly Dictionary<Type, Dictionary<string, Operation[]>> _types = [];

    /// <summary>Calls the operation that takes the argument or, failing that, one that takes none.</summary>
    public bool TryInvoke(Component component, string name, object? argument)
    {
        // A null argument is an instance of no type, so it reaches only a parameterless overload.
        foreach (var operation in OperationsOf(component.GetType()).GetValueOrDefault(name, []))
        {
            if (operation.Parameter is null)
                operation.Invoker.Invoke(component);
            else if (operation.Parameter.IsInstanceOfType(argument))
                operation.Invoker.Invoke(component, argument);
            else
                continue;
            return true;
        }
        return false;
    }

    private Dictionary<string, Operation[]> OperationsOf(Type type)
    {
        if (_types.TryGetValue(type, out var known))
            return known;
        // The sort must put one-parameter overloads first, because a parameterless one accepts any
        // argument. Methods declared by Component itself or by object drop out, since neither is a
        // subclass of Component.
        return _types[type] = type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(method => method.DeclaringType!.IsSubclassOf(typeof(Component)))
            .Where(method => !method.IsSpecialName && !method.IsGenericMethod && method.GetParameters().Length <= 1)
            .OrderByDescending(method => method.GetParameters().Length)
            .GroupBy(method => method.Name)
            .ToDictionary(group => group.Key, group => group.Select(method => new Operation(method)).ToArray());
    }

    private sealed class Operation(MethodInfo method)
    {
        public Type? Parameter { get; } = method.GetParameters().FirstOrDefault()?.ParameterType;
        public MethodInvoker Invoker => field ??= MethodInvoker.Create(method);
    }
}
