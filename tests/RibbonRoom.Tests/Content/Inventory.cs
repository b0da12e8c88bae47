using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using RibbonRoom.Game;

namespace RibbonRoom.Tests.Content;

/// <summary>All that the game's scenes and the loadable templates are made of, found by following every reference.</summary>
internal static class Inventory
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] TemplateFolders = ["Description/", "Game/"];
    private static readonly Lazy<HashSet<object>> Found = new(Collect);

    public static IEnumerable<T> All<T>() => Found.Value.OfType<T>();

    /// <summary>The path of a resource that a component has not yet exchanged for the resource itself.</summary>
    public static string? PendingPath(Component component) =>
        (string?)component.GetType().GetField("_path", Own)!.GetValue(component);

    private static HashSet<object> Collect()
    {
        var pending = new Stack<object?>(Player.Resources.Paths
            .Where(path => TemplateFolders.Any(path.StartsWith))
            .Select(Player.Resources.Load<SceneObject>));
        foreach (var scene in (string[])[SceneNames.Title, SceneNames.Customising, SceneNames.CraneGame])
        {
            using var player = new Player(settings: new GameSettings { WebUrl = "https://example.org" }).KnowingTheGame()
                .Start(scene);
            pending.Push(player.World.Scenes.Loaded.Single().Roots);
        }

        var found = new HashSet<object>(ReferenceEqualityComparer.Instance);
        while (pending.TryPop(out var next))
        {
            if (next is not (null or string) && found.Add(next))
                PartsOf(next).ToList().ForEach(pending.Push);
        }
        return found;
    }

    private static IEnumerable<object?> PartsOf(object whole) => whole switch
    {
        SceneObject each => [.. each.Components, .. each.Children],
        IDictionary table => [table.Keys, table.Values],
        IEnumerable items => items.Cast<object?>(),
        ITuple tuple => Enumerable.Range(0, tuple.Length).Select(index => tuple[index]),
        Binding binding => [binding.Obj],
        _ when whole is Component || whole.GetType().Assembly == typeof(RibbonRoomGame).Assembly =>
            FieldsOf(whole.GetType()).Select(field => field.GetValue(whole)),
        _ => [],
    };

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : [.. type.GetFields(Own), .. FieldsOf(type.BaseType)];
}
