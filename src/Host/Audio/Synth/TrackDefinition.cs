namespace Host.Audio.Synth;

/// <summary>
/// One line of a tune played by one instrument. <see cref="Notes"/> holds <see cref="NoteSequence"/> text
/// ("C4:1 E4:0.5 R:0.5 (G4 A4)x2 C4+E4+G4:2"), split into as many strings as reads well (a bar or a phrase each);
/// they are played one after another. A track with <see cref="Fill"/> set is tiled to the tune's length, so a
/// one-bar rhythm can carry a whole loop.
/// </summary>
public sealed class TrackDefinition
{
    public string? Instrument { get; set; }
    public PatchDefinition? Patch { get; set; }
    public string[] Notes { get; set; } = [];
    public float Gain { get; set; } = 1f;
    public float Transpose { get; set; }

    /// <summary>Fraction of each note's length that the key is held.</summary>
    public float Gate { get; set; } = 0.9f;

    public bool Fill { get; set; }
}
