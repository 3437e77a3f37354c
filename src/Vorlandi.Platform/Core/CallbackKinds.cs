/*
 * Works out by reflection which engine callbacks a component type overrides and keeps the answer
 * as a bit set, so the reflection cost falls on a type's first lookup and later ones are a
 * dictionary read.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vorlandi.Platform;

/// <summary>Which per-frame callbacks a component type overrides, read once per type.</summary>
[Flags]
internal enum CallbackKinds
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    Pause = 8,
    Collision = 16,
    Trigger = 32,
}

internal static class CallbackKindsOf
{
    private static readonly ConcurrentDictionary<Type, CallbackKinds> cache = new();

    /// <summary>
    /// Read is an argument, evaluated before GetOrAdd runs, so the TryGetValue in front is what
    /// spares known types the reflection.
    /// </summary>
    public static CallbackKinds Get([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)] Type type)
        => cache.TryGetValue(type, out var kinds) ? kinds : cache.GetOrAdd(type, Read(type));

    private static CallbackKinds Read([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)] Type type)
    {
        var kinds = CallbackKinds.None;
        if (Overrides(type, nameof(Component.FixedUpdate))) kinds |= CallbackKinds.FixedUpdate;
        if (Overrides(type, nameof(Component.Update))) kinds |= CallbackKinds.Update;
        if (Overrides(type, nameof(Component.LateUpdate))) kinds |= CallbackKinds.LateUpdate;
        if (Overrides(type, nameof(Component.OnApplicationPause))) kinds |= CallbackKinds.Pause;
        // Enter and exit share one bit, so overriding either is enough; a type with Update and
        // OnTriggerExit2D gets 2 | 32 = 34.
        if (Overrides(type, nameof(Component.OnCollisionEnter2D)) || Overrides(type, nameof(Component.OnCollisionExit2D))) kinds |= CallbackKinds.Collision;
        if (Overrides(type, nameof(Component.OnTriggerEnter2D)) || Overrides(type, nameof(Component.OnTriggerExit2D))) kinds |= CallbackKinds.Trigger;
        return kinds;
    }

    private static bool Overrides([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)] Type type, string method)
    {
        // A public overload with other parameters would make this name-only lookup throw
        // AmbiguousMatchException.
        var info = type.GetMethod(method, BindingFlags.Public | BindingFlags.Instance);
        // An override inherited from an intermediate base class counts too.
        return info != null && info.DeclaringType != typeof(Component);
    }
}
