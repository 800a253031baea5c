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
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Cache = new();

    public static bool TryCall(Component target, string operation, object? argument)
    {
        var method = Find(target.GetType(), operation, argument);
        if (method is null) return false;
        var parameters = method.GetParameters();
        var result = method.Invoke(target, parameters.Length == 0 ? null : new[] { Convert(argument, parameters[0].ParameterType) });
        if (result is System.Collections.IEnumerator routine)
            target.StartRoutine(routine, operation);
        return true;
    }

    public static MethodInfo? Find([DynamicallyAccessedMembers(Component.CalledByName)] Type type, string operation, object? argument)
    {
        if (!Cache.TryGetValue((type, operation), out var candidates))
        {
            candidates = type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(m => m.Name == operation && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition)
                .OrderBy(m => m.GetParameters().Length)
                .ToArray();
            Cache.TryAdd((type, operation), candidates);
        }
        foreach (var m in candidates)
        {
            var ps = m.GetParameters();
            if (ps.Length == 0 && argument is null) return m;
            if (ps.Length == 1 && Fits(argument, ps[0].ParameterType)) return m;
        }
        // An event with an argument may still call an operation that takes none.
        return candidates.FirstOrDefault(m => m.GetParameters().Length == 0);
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
