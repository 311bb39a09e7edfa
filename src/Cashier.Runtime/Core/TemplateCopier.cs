/*
 * Copying takes two passes over one shared identity map. CopyTree first builds all the objects and
 * a twin for each component, recording every source and its counterpart; Copy then fills the
 * twins' fields through Remap, which looks references up in the finished map. Only after that are
 * twins attached, the root parented and, where due, made live. PlanFor decides by reflection which
 * fields take part and caches the answer per type.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Cashier.Runtime;

/// <summary>
/// Copies a template subtree. Every component is copied field by field; a reference to an object or
/// component inside the template points, in the copy, to its counterpart; references outside stay.
/// Arrays and lists are new, their elements remapped the same way; delegates bound to something inside
/// the template are rebound to its counterpart. Pictures, clips and other values are shared; events,
/// running sequences, delayed calls and tweens in flight are not copied.
/// </summary>
static class TemplateCopier
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> Plans = new();
    /// <summary>
    /// Looked up by name because PlanFor stops short of Behaviour's own fields; renaming that field
    /// breaks copying at run time, not at compile time.
    /// </summary>
    static readonly FieldInfo EnabledField = typeof(Behaviour).GetField("_enabled", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static SceneObject Copy(SceneObject template, SceneObject? parent, World world)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Behaviour From, Behaviour To)>();
        var root = CopyTree(template, null, world, map, pairs);
        root.Name = template.Name + "(Clone)";

        // Starts only once the map is complete: a reference to a component not yet mapped would
        // keep pointing into the template.
        foreach (var (from, to) in pairs)
        {
            EnabledField.SetValue(to, EnabledField.GetValue(from));
            foreach (var field in PlanFor(from.GetType()))
                field.SetValue(to, Remap(field.GetValue(from), map));
        }
        // A separate loop, so no twin is attached while another still has unfilled fields.
        foreach (var (_, to) in pairs) to.Owner.AttachCopied(to);

        if (parent is not null) root.SetParent(parent);
        // Without a parent the copy goes live at once, except during a scene build, when
        // BuildScene brings pending roots to life afterwards. Under a parent that is not live it
        // stays so too.
        if (!root.Live && (parent?.Live ?? !world.IsBuilding)) world.MakeLive(root);
        return root;
    }

    static SceneObject CopyTree(SceneObject source, SceneObject? parent, World world, Dictionary<object, object> map, List<(Behaviour, Behaviour)> pairs)
    {
        var copy = new SceneObject(source.Name, parent, world, live: false)
        {
            Tag = source.Tag,
            LocalPosition = source.LocalPosition,
            LocalScale = source.LocalScale,
            LocalRotation = source.LocalRotation,
            GroupAlpha = source.GroupAlpha,
        };
        copy.SetActiveFlag(source.ActiveSelf);
        map[source] = copy;
        foreach (var component in source.Components)
        {
            // Needs a parameterless constructor, which may be private. Fields left out of the plan
            // keep what it gave them.
            var twin = (Behaviour)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Owner = copy;
            map[component] = twin;
            pairs.Add((component, twin));
        }
        for (var i = 0; i < source.ChildCount; i++) CopyTree(source.GetChild(i), copy, world, map, pairs);
        return copy;
    }

    static FieldInfo[] PlanFor(Type type) => Plans.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Walks up the base types because reflection does not return a base type's private fields;
        // DeclaredOnly keeps inherited ones from appearing twice. Stopping at Behaviour leaves the
        // twin its own owner and run state.
        for (var current = t; current is not null && current != typeof(Behaviour); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsDefined(typeof(NotCopiedAttribute))) continue;
                // A field-like event's backing field bears the event's name, so this match drops
                // its subscribers.
                if (current.GetEvent(field.Name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly) is not null) continue;
                fields.Add(field);
            }
        }
        return [.. fields];
    });

    static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case SceneObject or Behaviour:
                return map.TryGetValue(value, out var twin) ? twin : value;
            case Delegate d:
                return RemapDelegate(d, map);
            case Array array:
                return RemapArray(array, map);
            // Only List<T> itself matches; a non-generic class derived from it is shared. Two
            // fields holding one list end up with two separate copies.
            case IList list when IsGenericList(list.GetType()):
                var copy = (IList)Activator.CreateInstance(list.GetType(), list.Count)!;
                foreach (var item in list) copy.Add(Remap(item, map));
                return copy;
            default:
                return value;
        }
    }

    static bool IsGenericList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    static Array RemapArray(Array array, Dictionary<object, object> map)
    {
        var element = array.GetType().GetElementType()!;
        var copy = Array.CreateInstance(element, array.Length);
        // The declared element type decides: these elements are never remapped, so a bulk copy
        // gives the same result.
        if (element.IsValueType || element == typeof(string) || element == typeof(Picture) || element == typeof(SoundClip))
        {
            Array.Copy(array, copy, array.Length);
            return copy;
        }
        for (var i = 0; i < array.Length; i++) copy.SetValue(Remap(array.GetValue(i), map), i);
        return copy;
    }

    static Delegate RemapDelegate(Delegate d, Dictionary<object, object> map)
    {
        var parts = d.GetInvocationList();
        // Each handler has its own target, so they are remapped singly and recombined in order:
        // one inside and one outside the template become one rebound and one unchanged.
        if (parts.Length > 1)
        {
            Delegate? combined = null;
            foreach (var part in parts) combined = Delegate.Combine(combined, RemapDelegate(part, map));
            return combined!;
        }
        // Static methods have no target, and targets outside the map stay as they are.
        if (d.Target is null || !map.TryGetValue(d.Target, out var newTarget)) return d;
        return Delegate.CreateDelegate(d.GetType(), newTarget, d.Method);
    }
}
