using System.Reflection;
using Host.Audio;

namespace Host;

/// <summary>How a run is set up: where progress and logs go, the random seed, sound, assets.</summary>
public sealed class WorldOptions
{
    /// <summary>Folder for progress and the log; ignored when <see cref="Folder"/> is given.</summary>
    public string? DataDir { get; init; }
    /// <summary>The data folder, already opened (the game opens it before its window, to log start-up failures).</summary>
    public DataFolder? Folder { get; init; }
    /// <summary>Name of the log file in the data folder.</summary>
    public string? LogName { get; init; }
    /// <summary>A log already opened; the world owns it from then on.</summary>
    public Log? Log { get; init; }
    /// <summary>The progress already read from <see cref="Folder"/> (the game checks its options against it first).</summary>
    public KeyValueStore? Store { get; init; }
    public bool EchoLogToConsole { get; init; } = true;
    public int? Seed { get; init; }
    public bool Muted { get; init; }
    /// <summary>The clips by resource path (and those made on demand), possibly still being made when the run starts.</summary>
    public Task<ClipSet>? Clips { get; init; }
    public SpriteLibrary? Sprites { get; init; }
    /// <summary>Assemblies whose [RunReset] methods are called when the run starts.</summary>
    public IEnumerable<Assembly>? ResetAssemblies { get; init; }
    public string ApplicationId { get; init; } = "app";
    public string? SystemLanguage { get; init; }
    /// <summary>
    /// A routine, delayed call or callback whose name resolves to nothing throws out of the frame instead of being
    /// logged (the tests' runs).
    /// </summary>
    public bool StrictNames { get; init; }
}
