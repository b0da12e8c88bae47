/*
 * Builds a detached duplicate of a scene object and everything below it in two passes. CopyTree
 * first creates the objects and components and records each original with its twin; Copy then
 * walks the component twins and has Remap redirect their fields. The order matters, because a
 * field may point at an object later in the tree, which has no twin until the first pass is done.
 * FieldsOf chooses the fields and remembers its answer per type.
 */
using System.Collections;
using System.Reflection;

namespace RibbonRoom.Platform.Scenes;

/// <summary>Copies an object tree.</summary>
/// <remarks>
/// References into the tree lead into the copy, also from arrays, lists, dictionaries and bindings, which the copy gets
/// afresh; anything else is shared with the template.
/// </remarks>
internal sealed class TemplateCopier
{
    private readonly Dictionary<Type, (FieldInfo Field, bool IsCopied)[]> _fields = [];

    public SceneObject Copy(SceneObject template)
    {
        var twins = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(template, twins);
        foreach (var component in twins.Values.OfType<Component>())
        {
            // Null written to a value-type field gives its default, so an int marked NotCopied
            // becomes 0.
            foreach (var (field, isCopied) in FieldsOf(component.GetType()))
                field.SetValue(component, isCopied ? Remap(field.GetValue(component), twins) : null);
        }
        return copy;
    }

    private static SceneObject CopyTree(SceneObject source, Dictionary<object, object> twins)
    {
        // OwnLayer is read because Layer would turn a number inherited from a parent into the
        // copy's own.
        var copy = new SceneObject(source.Name)
        {
            Tag = source.Tag,
            Layer = source.OwnLayer,
            SortingLayer = source.SortingLayer,
            Active = source.Active,
            Anchor = source.Anchor,
            Position = source.Position,
            Scale = source.Scale,
            Angle = source.Angle,
            AngleX = source.AngleX,
            AngleY = source.AngleY,
            Depth = source.Depth,
        };
        twins[source] = copy;
        foreach (var component in source.Components)
        {
            var twin = component.ShallowCopy();
            // Cleared before Add, which hands the twin to Wake; the template's flags must not
            // count for it.
            twin.HasWoken = twin.HasStarted = false;
            twins[component] = copy.Add(twin);
        }
        foreach (var child in source.Children)
            copy.Add(CopyTree(child, twins));
        return copy;
    }

    /// <summary>
    /// An object without a twin lies outside the tree and is returned as it is. Arrays implement
    /// IList too, so their case has to come first.
    /// </summary>
    private static object? Remap(object? value, Dictionary<object, object> twins)
    {
        switch (value)
        {
            case SceneObject or Component:
                return twins.GetValueOrDefault(value, value);
            case Binding binding:
                return binding with { Obj = (SceneObject)Remap(binding.Obj, twins)! };
            case Array array:
                var elements = (Array)array.Clone();
                for (var index = 0; !array.GetType().GetElementType()!.IsPrimitive && index < array.Length; index++)
                    elements.SetValue(Remap(array.GetValue(index), twins), index);
                return elements;
            case IList { IsReadOnly: false } list:
                var items = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list)
                    items.Add(Remap(item, twins));
                return items;
            case IDictionary { IsReadOnly: false } dictionary:
                var entries = (IDictionary)Activator.CreateInstance(dictionary.GetType())!;
                foreach (DictionaryEntry entry in dictionary)
                    entries[Remap(entry.Key, twins)!] = Remap(entry.Value, twins);
                return entries;
            default:
                return value;
        }
    }

    private (FieldInfo Field, bool IsCopied)[] FieldsOf(Type type)
    {
        // Ends the climb through the base types, so fields declared by Component itself are left
        // alone.
        if (type == typeof(Component))
            return [];
        if (_fields.TryGetValue(type, out var known))
            return known;
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // GetFields omits the private fields of base types, hence one level at a time. Unmarked
        // value types and strings are dropped and keep what ShallowCopy gave them.
        var own = type.GetFields(Own)
            .Select(field => (Field: field, IsCopied: !field.IsDefined(typeof(NotCopiedAttribute))))
            .Where(each => !each.IsCopied || !(each.Field.FieldType.IsValueType || each.Field.FieldType == typeof(string)));
        return _fields[type] = [.. own, .. FieldsOf(type.BaseType!)];
    }
}
