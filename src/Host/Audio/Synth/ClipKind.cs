namespace Host.Audio.Synth;

/// <summary>How a clip is levelled after rendering, see <see cref="Loudness"/>.</summary>
public enum ClipKind
{
    /// <summary>Short effect, levelled by peak so every effect hits the same ceiling.</summary>
    Effect,

    /// <summary>Tune, levelled by RMS to sit under the effects.</summary>
    Music,

    /// <summary>Continuous background texture (engine, rumble), levelled by RMS a little below the music.</summary>
    Ambience,
}
