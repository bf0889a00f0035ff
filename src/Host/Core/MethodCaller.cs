/*
 * Runs a method on an object by its name, through reflection. Call takes a component or any other
 * object directly; given a GameObject, it goes through that object's components. Candidates are
 * looked up once per type and name and kept in a shared cache, then picked by whether the argument
 * fits.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Host;

/// <summary>Calls methods by name, as scene callbacks do. A name that does not exist on the target does nothing.</summary>
public static class MethodCaller
{
    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Cache = new();

    public static object Call(object target, string method, object arg = null)
    {
        if (target == null || string.IsNullOrEmpty(method)) return null;
        if (target is GameObject go)
        {
            object result = null;
            // Components are asked in order until one returns something other than null. The copy
            // lets a called method add or remove components.
            foreach (var c in go.Components.ToArray()) result ??= Call(c, method, arg);
            return result;
        }
        var candidates = Cache.GetOrAdd((target.GetType(), method), key =>
            Methods(key.Item1).Where(m => m.Name == key.Item2 && m.GetParameters().Length <= 1).ToArray());
        foreach (var m in candidates)
        {
            var ps = m.GetParameters();
            if (ps.Length == 0) return Invoke(m, target, null);
            // A null argument fits any parameter that is not a value type; other arguments are not
            // converted. With 3 as an int, Hit(float) is passed over and a Hit() further on is
            // called without it.
            if (arg == null ? !ps[0].ParameterType.IsValueType : ps[0].ParameterType.IsInstanceOfType(arg))
                return Invoke(m, target, new[] { arg });
        }
        return null;
    }

    public static bool Has(object target, string method) =>
        target != null && Methods(target.GetType()).Any(m => m.Name == method);

    /// <summary>The type's methods and those its base types declare, the private ones too, nearest first.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Trimming.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Trimming.KeptWhole)]
    static IEnumerable<MethodInfo> Methods(Type type)
    {
        // Reflection on a derived type leaves out its bases' private methods, so each level is
        // asked for its own.
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly)) yield return m;
    }

    static object Invoke(MethodInfo m, object target, object[] args)
    {
        try { return m.Invoke(target, args); }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            // Rethrows what the method itself threw, with its stack trace, so callers need not
            // unwrap it.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }
}
