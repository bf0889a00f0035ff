namespace Host.Audio.Synth;

/// <summary>The JSON root of a definition file: instruments shared by its clips, and the clips.</summary>
public sealed class DefinitionFile
{
    public Dictionary<string, PatchDefinition>? Instruments { get; set; }
    public ClipDefinition[] Clips { get; set; } = [];
}
