/*
 * Finds by reflection which of five callbacks a component type overrides and caches the answer by
 * type, so later lookups skip the reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Cashier.Runtime;

/// <summary>Which callbacks a behaviour type overrides, found once per type, so the frame skips the rest.</summary>
readonly record struct BehaviourTraits(bool Updates, bool DrawsGui, bool HearsContacts, bool Clicks, bool Presses)
{
    static readonly ConcurrentDictionary<Type, BehaviourTraits> Cache = new();

    public static BehaviourTraits Of(Type type) => Cache.GetOrAdd(type, static t => new BehaviourTraits(
        Overrides(t, "Update", Type.EmptyTypes), Overrides(t, "OnGui", [typeof(GuiPass)]),
        Overrides(t, "OnTriggerEnter", [typeof(SceneObject)]), Overrides(t, "OnClick", Type.EmptyTypes),
        Overrides(t, "OnPress", [typeof(bool)])));

    static bool Overrides(Type type, string name, Type[] parameters)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
        // The lookup returns the most derived declaration, so an override inherited from a class
        // between the type and Behaviour counts too.
        return method is not null && method.DeclaringType != typeof(Behaviour);
    }
}
