using System.Reflection;
using Host.Audio;

namespace Host;

/// <summary>How a run is set up: where progress and logs go, the random seed, sound, assets.</summary>
public sealed class WorldOptions
{
    public string DataDir { get; init; }
    public string LogFile { get; init; }
    public bool EchoLogToConsole { get; init; } = true;
    public int? Seed { get; init; }
    public bool Muted { get; init; }
    public IReadOnlyDictionary<string, AudioClip> Clips { get; init; }
    public SpriteLibrary Sprites { get; init; }
    /// <summary>Assemblies whose [RunReset] methods are called when the run starts.</summary>
    public IEnumerable<Assembly> ResetAssemblies { get; init; }
    public string ApplicationId { get; init; } = "app";
    public string SystemLanguage { get; init; }
}
