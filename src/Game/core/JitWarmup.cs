using System.Reflection;
using System.Runtime.CompilerServices;

namespace Game.Core;

/// <summary>
/// Compiles the game's and the engine's code on worker threads while the window opens, so the first scenes do
/// not pay for it on the frame loop.
/// </summary>
public static class JitWarmup
{
    public static Task Start(params Assembly[] assemblies) => Task.Run(() =>
        Parallel.ForEach(assemblies.SelectMany(a => a.GetTypes()), new ParallelOptions { MaxDegreeOfParallelism = 2 }, Prepare));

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
