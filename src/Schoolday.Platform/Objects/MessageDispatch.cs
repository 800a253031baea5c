using System.Collections.Concurrent;
using System.Reflection;

namespace Schoolday.Platform;

/// <summary>
/// Calls a component's operation by name, the way animation events, delayed calls and UI bindings
/// name the game's operations. Looks up public or private instance methods with no parameter or
/// one parameter that the argument fits; the look-up is cached per type and name.
/// </summary>
internal static class MessageDispatch
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Cache = new();

    public static bool TryCall(object target, string operation, object? argument)
    {
        var method = Find(target.GetType(), operation, argument);
        if (method is null) return false;
        var parameters = method.GetParameters();
        var result = method.Invoke(target, parameters.Length == 0 ? null : new[] { Convert(argument, parameters[0].ParameterType) });
        if (result is System.Collections.IEnumerator routine && target is Component component)
            component.StartRoutine(routine, operation);
        return true;
    }

    public static MethodInfo? Find(Type type, string operation, object? argument)
    {
        var candidates = Cache.GetOrAdd((type, operation), key =>
            key.Item1.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(m => m.Name == key.Item2 && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition)
                .OrderBy(m => m.GetParameters().Length)
                .ToArray());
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
