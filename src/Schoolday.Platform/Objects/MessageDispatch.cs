using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Schoolday.Platform;

/// <summary>
/// Calls a component's operation by name, the way animation events, delayed calls and UI bindings
/// name the game's operations. Looks up public or private instance methods with no parameter or
/// one parameter that the argument fits; the look-up is cached per type and name. The methods it
/// finds are kept by a trimmed or ahead-of-time build because <see cref="Component"/> asks for
/// them on every component class.
/// </summary>
internal static class MessageDispatch
{
    // Each method with its parameter's type (null for none), found once: asking a method for its
    // parameters copies them every time, and operations are called by name every frame.
    private static readonly ConcurrentDictionary<(Type, string), (MethodInfo Method, Type? Parameter)[]> Cache = new();

    public static bool TryCall(Component target, string operation, object? argument)
    {
        if (Choose(target.GetType(), operation, argument) is not var (method, parameter)) return false;
        var result = method.Invoke(target, parameter is null ? null : new[] { Convert(argument, parameter) });
        if (result is System.Collections.IEnumerator routine)
            target.StartRoutine(routine, operation);
        return true;
    }

    public static MethodInfo? Find([DynamicallyAccessedMembers(Component.CalledByName)] Type type, string operation, object? argument) =>
        Choose(type, operation, argument)?.Method;

    private static (MethodInfo Method, Type? Parameter)? Choose([DynamicallyAccessedMembers(Component.CalledByName)] Type type, string operation, object? argument)
    {
        if (!Cache.TryGetValue((type, operation), out var candidates))
        {
            candidates = type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(m => m.Name == operation && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition)
                .OrderBy(m => m.GetParameters().Length)
                .Select(m => (m, m.GetParameters() is [var only] ? only.ParameterType : null))
                .ToArray();
            Cache.TryAdd((type, operation), candidates);
        }
        foreach (var c in candidates)
        {
            if (c.Parameter is null && argument is null) return c;
            if (c.Parameter is { } p && Fits(argument, p)) return c;
        }
        // An event with an argument may still call an operation that takes none.
        foreach (var c in candidates)
            if (c.Parameter is null) return c;
        return null;
    }

    private static bool Fits(object? argument, Type type) => argument switch
    {
        null => !type.IsValueType || Nullable.GetUnderlyingType(type) is not null,
        _ when type.IsInstanceOfType(argument) => true,
        float or int or double when type == typeof(float) || type == typeof(int) || type == typeof(double) => true,
        _ => false,
    };

    private static object? Convert(object? argument, Type type) =>
        argument is null || type.IsInstanceOfType(argument) ? argument : System.Convert.ChangeType(argument, type, System.Globalization.CultureInfo.InvariantCulture);
}
