namespace Host.Audio.Synth;

/// <summary>
/// One clip: free-timed <see cref="Events"/> (seconds) and/or sequenced <see cref="Tracks"/> (beats at
/// <see cref="Tempo"/>). A one-shot lasts until its last note has died away. A <see cref="Loop"/> clip lasts
/// exactly <see cref="Length"/> seconds, or <see cref="Beats"/> beats; tails that run past the end are folded back
/// onto the start so the loop is seamless.
/// </summary>
public sealed class ClipDefinition
{
    public string? Name { get; set; }
    public ClipKind Kind { get; set; } = ClipKind.Effect;
    public bool Loop { get; set; }
    public float? Length { get; set; }
    public float Tempo { get; set; } = 120f;

    /// <summary>Tune length in beats; defaults to the longest track that is not a fill.</summary>
    public float? Beats { get; set; }

    public Dictionary<string, PatchDefinition>? Instruments { get; set; }
    public EventDefinition[] Events { get; set; } = [];
    public TrackDefinition[] Tracks { get; set; } = [];
    public EchoDefinition? Echo { get; set; }
}
