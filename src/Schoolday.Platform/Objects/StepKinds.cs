using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Schoolday.Platform;

/// <summary>The per-frame steps a kind of component takes part in: the steps its class overrides.</summary>
[Flags]
internal enum StepKinds
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    Gui = 4,
}

/// <summary>
/// Finds once per component class which frame steps it overrides, so the frame loop visits only
/// those that have something to do (a sprite renderer has no per-frame step). What a class
/// overrides is fixed for the life of the process, so the answers are shared by every engine.
/// </summary>
internal static class StepKindsOf
{
    private static readonly ConcurrentDictionary<Type, StepKinds> Known = new();

    public static StepKinds Class([DynamicallyAccessedMembers(Component.CalledByName)] Type type)
    {
        if (Known.TryGetValue(type, out var kinds)) return kinds;
        kinds = Detect(type);
        Known.TryAdd(type, kinds);
        return kinds;
    }

    private static StepKinds Detect([DynamicallyAccessedMembers(Component.CalledByName)] Type type)
    {
        var kinds = StepKinds.None;
        if (Overrides(type, "Update", Type.EmptyTypes)) kinds |= StepKinds.Update;
        if (Overrides(type, "FixedUpdate", Type.EmptyTypes)) kinds |= StepKinds.FixedUpdate;
        if (Overrides(type, "OnGui", [typeof(ImmediateGui)])) kinds |= StepKinds.Gui;
        return kinds;
    }

    // Anything but the base class's own empty step counts as overridden (a hiding method too), so
    // a doubtful case is visited rather than skipped.
    private static bool Overrides([DynamicallyAccessedMembers(Component.CalledByName)] Type type, string step, Type[] parameters)
    {
        var method = type.GetMethod(step, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, parameters, null);
        return method is null || method.DeclaringType != typeof(Component);
    }
}
