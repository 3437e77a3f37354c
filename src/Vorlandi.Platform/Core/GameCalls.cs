using System.Reflection;

namespace Vorlandi.Platform;

/// <summary>
/// The one fault policy for every call from the engine into game code: a component's callbacks, a button or finger
/// handler, an advertising callback, a scene builder. A fault is logged with what was called and on which event, and
/// the engine goes on with the rest of the frame, so one broken handler never ends the game or costs its save.
/// Tests let faults through instead, to fail on them.
/// </summary>
internal static class GameCalls
{
    /// <summary>Whether a fault goes on up to the engine's caller (tests) rather than being logged (the shipped game).</summary>
    public static bool LetThrough { get; set; } = true;

    /// <summary>Calls <paramref name="call"/> on <paramref name="target"/> for <paramref name="eventName"/>, under the policy.</summary>
    public static void Run<T>(T target, string eventName, Action<T> call) where T : class
    {
        try
        {
            call(target);
        }
        catch (Exception e) when (!LetThrough)
        {
            Report(e, target, eventName);
        }
    }

    /// <summary>As <see cref="Run{T}(T, string, Action{T})"/>, with an argument passed on without a closure.</summary>
    public static void Run<T, TArg>(T target, TArg arg, string eventName, Action<T, TArg> call) where T : class
    {
        try
        {
            call(target, arg);
        }
        catch (Exception e) when (!LetThrough)
        {
            Report(e, target, eventName);
        }
    }

    /// <summary>
    /// Asks <paramref name="target"/> for a value under the policy: <paramref name="fallback"/> when the call fails.
    /// </summary>
    public static TResult Ask<T, TArg, TResult>(T target, TArg arg, string eventName, Func<T, TArg, TResult> call, TResult fallback)
        where T : class
    {
        try
        {
            return call(target, arg);
        }
        catch (Exception e) when (!LetThrough)
        {
            Report(e, target, eventName);
            return fallback;
        }
    }

    /// <summary>Logs a fault of <paramref name="source"/> (a component, a delegate or a name) on <paramref name="eventName"/>.</summary>
    public static void Report(Exception e, object source, string eventName)
        => Log.Exception(e, eventName + " of " + Describe(source));

    private static string Describe(object source) => source switch
    {
        Component c => c.GetType().Name + " on '" + c.gameObject?.name + "'",
        Delegate d => Describe(d),
        string name => name,
        _ => source.GetType().Name,
    };

    private static string Describe(Delegate d)
    {
        try
        {
            return Describe(d.Method);
        }
        catch (NotSupportedException)
        {
            // A native build may keep no metadata for the method: its target's type still tells whose it is.
            return d.Target?.GetType().Name ?? "a callback";
        }
    }

    // A lambda's method lives in a class the compiler made, under a name it made: both are walked back to the
    // type and method of the source that wrote it.
    private static string Describe(MethodInfo method)
    {
        var type = method.DeclaringType;
        while (type is { DeclaringType: not null } && type.Name.StartsWith('<'))
        {
            type = type.DeclaringType;
        }
        var name = method.Name;
        if (name.StartsWith('<') && name.IndexOf('>', StringComparison.Ordinal) is var end and > 1)
        {
            name = name[1..end];
        }
        return (type?.Name ?? "?") + "." + name;
    }
}
