namespace Host.Audio.Synth;

/// <summary>Basic oscillator shapes. <see cref="Square"/> honours the oscillator's duty, so it doubles as a pulse wave.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
