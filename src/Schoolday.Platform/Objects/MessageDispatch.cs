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
    // Each class's operations by name, each with its parameter's type (null for none), found once
    // for the whole class when its first component is registered (a scene load): asking a method
    // for its parameters copies them every time, and an operation first called in mid-play (a
    // delayed call, an animation event) then costs no look-up.
    private static readonly ConcurrentDictionary<Type, Dictionary<string, Operation[]>> Operations = new();

    /// <summary>Finds every operation of a component class at once, before any of them is called by name.</summary>
    public static void Learn([DynamicallyAccessedMembers(Component.CalledByName)] Type type) => OperationsOf(type);

    private static Dictionary<string, Operation[]> OperationsOf([DynamicallyAccessedMembers(Component.CalledByName)] Type type)
    {
        if (Operations.TryGetValue(type, out var known)) return known;
        var byName = new Dictionary<string, List<Operation>>();
        foreach (var m in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (m.IsGenericMethodDefinition) continue;
            var parameters = m.GetParameters();
            if (parameters.Length > 1) continue;
            if (!byName.TryGetValue(m.Name, out var list)) byName.Add(m.Name, list = new());
            list.Add(new Operation(m, parameters is [var only] ? only.ParameterType : null, MethodInvoker.Create(m)));
        }
        // Those without a parameter first, otherwise in the order the class lists them.
        var operations = byName.ToDictionary(p => p.Key, p => p.Value.OrderBy(c => c.Parameter is null ? 0 : 1).ToArray());
        return Operations.GetOrAdd(type, operations);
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
        if (!OperationsOf(type).TryGetValue(operation, out var candidates)) return null;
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

    /// <summary>A method callable by name, with its one parameter's type (null for none).</summary>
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
