namespace Host.Audio.Synth;

/// <summary>Where a voice's samples go: they arrive a block at a time, each at its place on the clip's timeline.</summary>
internal interface IVoiceTarget
{
    /// <summary>Adds <paramref name="samples"/> to the clip from <paramref name="position"/> (in samples) on.</summary>
    void Add(int position, scoped ReadOnlySpan<float> samples);
}
