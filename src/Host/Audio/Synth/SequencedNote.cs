namespace Host.Audio.Synth;

/// <summary>A parsed note of a track: start and length in beats, one MIDI pitch per chord member, and a loudness factor.</summary>
public readonly record struct SequencedNote(double Beat, double Beats, int[] Pitches, float Gain);
