/*
 * Pins how note names turn into MIDI numbers and frequencies, and that a malformed name makes the
 * number conversion throw with the name quoted in its message.
 */
using Host.Audio.Synth;

namespace Host.Tests.Audio;

public class NoteNameTests
{
    /// <summary>
    /// Octaves change at C and an accidental shifts after the octave is chosen: F5 is 77, so F#5 is
    /// 78, while Cb4 is 60 - 1 = 59.
    /// </summary>
    [Theory]
    [InlineData("A4", 69, 440.0)]
    [InlineData("C4", 60, 261.626)]
    [InlineData("F#5", 78, 739.989)]
    [InlineData("Bb3", 58, 233.082)]
    [InlineData("Cb4", 59, 246.942)]
    [InlineData("E#4", 65, 349.228)]
    [InlineData("A0", 21, 27.5)]
    [InlineData("C-1", 0, 8.176)]
    [InlineData("g5", 79, 783.991)]
    public void Names_map_to_midi_numbers_and_equal_tempered_pitch(string name, int midi, double hz)
    {
        Assert.Equal(midi, NoteName.ToMidi(name));
        Assert.Equal(hz, NoteName.ToFrequency(name), 0.001);
    }

    [Theory]
    [InlineData("")]
    [InlineData("C")]
    [InlineData("H4")]
    [InlineData("C#")]
    [InlineData("4")]
    [InlineData("Cx4")]
    [InlineData("C4.5")]
    [InlineData("R")]
    public void Malformed_names_are_rejected_with_the_name_in_the_message(string name)
    {
        var e = Assert.Throws<AudioDefinitionException>(() => NoteName.ToMidi(name));
        Assert.Contains($"'{name}'", e.Message);
    }
}
