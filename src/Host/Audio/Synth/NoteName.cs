using System.Globalization;

namespace Host.Audio.Synth;

/// <summary>Scientific pitch names in equal temperament with A4 = 440 Hz: "C4" is middle C, "F#5", "Bb3".</summary>
public static class NoteName
{
    private static readonly int[] LetterSemitone = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    /// <summary>MIDI note number of a name ("C4" is 60, "A4" is 69).</summary>
    public static int ToMidi(string name)
    {
        if (TryParseMidi(name, out int midi))
            return midi;
        throw new AudioDefinitionException($"'{name}' is not a note name (expected a letter A-G, optional # or b, and an octave, like C4 or F#5)");
    }

    public static double ToFrequency(string name) => MidiToFrequency(ToMidi(name));

    public static double MidiToFrequency(double midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    private static bool TryParseMidi(string name, out int midi)
    {
        midi = 0;
        if (string.IsNullOrEmpty(name) || name.Length < 2)
            return false;
        int letter = char.ToUpperInvariant(name[0]) - 'A';
        if (letter is < 0 or > 6)
            return false;
        int semitone = LetterSemitone[letter];
        int i = 1;
        if (name[i] == '#') { semitone++; i++; }
        else if (name[i] == 'b') { semitone--; i++; }
        if (!int.TryParse(name.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave))
            return false;
        midi = (octave + 1) * 12 + semitone;
        return true;
    }
}
