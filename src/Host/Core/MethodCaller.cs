using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Host;

/// <summary>
/// Calls methods by name, as scene callbacks do. <see cref="Call"/> is a message: a target without the method does
/// nothing. <see cref="CallExpected"/> is for names that must resolve (routines, delayed calls, stored callbacks): a
/// name that resolves to nothing is logged as an error, and thrown where the world checks names strictly.
/// </summary>
public static class MethodCaller
{
    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Cache = new();

    public static object? Call(object? target, string method, object? arg = null)
    {
        TryCall(target, method, arg, out var result);
        return result;
    }

    /// <summary>Calls a method that must exist on the target (or on one of a game object's components) and take the argument.</summary>
    public static object? CallExpected(object? target, string method, object? arg = null)
    {
        if (TryCall(target, method, arg, out var result)) return result;
        var on = target is GameObject go ? $"a component of \"{go.Name}\"" : target?.GetType().Name ?? "nothing";
        var what = $"no method \"{method}\" on {on} that takes {arg?.GetType().Name ?? "no argument"}";
        var world = World.Current;
        if (world?.StrictNames == true) throw new MissingMethodException(what);
        world?.Log.Error(what);
        return null;
    }

    static bool TryCall(object? target, string method, object? arg, out object? result)
    {
        result = null;
        if (target == null || string.IsNullOrEmpty(method)) return false;
        if (target is GameObject go)
        {
            bool found = false;
            foreach (var c in go.Components.ToArray())
            {
                if (!TryCall(c, method, arg, out var r)) continue;
                found = true;
                result ??= r;
            }
            return found;
        }
        var candidates = Cache.GetOrAdd((target.GetType(), method), key =>
            Methods(key.Item1).Where(m => m.Name == key.Item2 && m.GetParameters().Length <= 1).ToArray());
        foreach (var m in candidates)
        {
            var ps = m.GetParameters();
            if (ps.Length == 0) { result = Invoke(m, target, null); return true; }
            if (arg == null ? !ps[0].ParameterType.IsValueType : ps[0].ParameterType.IsInstanceOfType(arg))
            {
                result = Invoke(m, target, new[] { arg });
                return true;
            }
        }
        return false;
    }

    public static bool Has(object? target, string method) =>
        target != null && Methods(target.GetType()).Any(m => m.Name == method);

    /// <summary>The type's methods and those its base types declare, the private ones too, nearest first.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Trimming.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Trimming.KeptWhole)]
    static IEnumerable<MethodInfo> Methods(Type type)
    {
        for (Type? t = type; t != null && t != typeof(object); t = t.BaseType)
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly)) yield return m;
    }

    static object? Invoke(MethodInfo m, object target, object?[]? args)
    {
        try { return m.Invoke(target, args); }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }
}
