/*
 * Selects a voice filter's response, written in definitions as lowPass, highPass or bandPass.
 */
namespace Host.Audio.Synth;

public enum FilterType
{
    LowPass,
    HighPass,
    BandPass,
}
