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
    // Each method with its parameter's type (null for none) and its invoker, found once: asking a
    // method for its parameters copies them every time, and operations are called by name every
    // frame. Delayed calls and animation events are looked up when they are set up (mostly as a
    // scene loads), so an operation first called in mid-play costs no look-up then.
    private static readonly ConcurrentDictionary<(Type, string), Operation[]> Cache = new();

    /// <summary>Finds the methods an operation name may call on a component class, before it is first called.</summary>
    public static void Learn([DynamicallyAccessedMembers(Component.CalledByName)] Type type, string operation) => Candidates(type, operation);

    private static Operation[] Candidates([DynamicallyAccessedMembers(Component.CalledByName)] Type type, string operation) =>
        Cache.TryGetValue((type, operation), out var candidates) ? candidates : Search(type, operation);

    // Apart from the lookup: the search's closure would otherwise be made on every lookup, found or not.
    private static Operation[] Search([DynamicallyAccessedMembers(Component.CalledByName)] Type type, string operation)
    {
        var candidates = type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(m => m.Name == operation && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition)
            .OrderBy(m => m.GetParameters().Length)
            .Select(m => new Operation(m, m.GetParameters() is [var only] ? only.ParameterType : null, MethodInvoker.Create(m)))
            .ToArray();
        return Cache.GetOrAdd((type, operation), candidates);
    }

    public static bool TryCall(Component target, string operation, object? argument)
    {
        if (Choose(target.GetType(), operation, argument) is not { } chosen) return false;
        // Through the method's invoker, which takes its argument without an array around it.
        var result = chosen.Parameter is null ? chosen.Invoker.Invoke(target) : chosen.Invoker.Invoke(target, Convert(argument, chosen.Parameter));
        if (result is System.Collections.IEnumerator routine)
            target.StartRoutine(routine, operation);
        return true;
    }

    public static MethodInfo? Find([DynamicallyAccessedMembers(Component.CalledByName)] Type type, string operation, object? argument) =>
        Choose(type, operation, argument)?.Method;

    private static Operation? Choose([DynamicallyAccessedMembers(Component.CalledByName)] Type type, string operation, object? argument)
    {
        var candidates = Candidates(type, operation);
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

    /// <summary>A method callable by name, with its one parameter's type (null for none) and the invoker that calls it without an argument array.</summary>
    private readonly record struct Operation(MethodInfo Method, Type? Parameter, MethodInvoker Invoker);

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
