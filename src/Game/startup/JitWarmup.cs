using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Game.Startup;

/// <summary>
/// Compiles the game's and the engine's code on worker threads while the window opens, so the first scenes do
/// not pay for it on the frame loop.
/// </summary>
public static class JitWarmup
{
    const string OnlyJit = "Only runs with a just-in-time compiler, where nothing is trimmed.";

    /// <summary>Starts compiling; code compiled ahead of time has nothing left to compile.</summary>
    public static Task Start(params Assembly[] assemblies)
    {
        if (!RuntimeFeature.IsDynamicCodeCompiled) return Task.CompletedTask;
        return Task.Run(() =>
            Parallel.ForEach(assemblies.SelectMany(Types), new ParallelOptions { MaxDegreeOfParallelism = 2 }, Prepare));
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = OnlyJit)]
    static Type[] Types(Assembly assembly) => assembly.GetTypes();

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = OnlyJit)]
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = OnlyJit)]
    static void Prepare(Type type)
    {
        if (type.ContainsGenericParameters) return;
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var m in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
        {
            if (m.IsAbstract || m.ContainsGenericParameters || m.GetMethodBody() == null) continue;
            try { RuntimeHelpers.PrepareMethod(m.MethodHandle); }
            catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException) { }
        }
    }
}
