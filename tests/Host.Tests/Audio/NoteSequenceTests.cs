/*
 * Checks the text notation for note sequences through its parser. Valid texts are parsed and
 * flattened into one string, so that beats, lengths, pitches and gains are compared in a single
 * step. Broken texts must throw, with a fragment in the message that tells the kinds of mistake
 * apart.
 */
using Host.Audio.Synth;

namespace Host.Tests.Audio;

public class NoteSequenceTests
{
    // Each case: the text, the expected notes as "beat/length/pitches/gain" and the total length in beats.
    [Theory]
    [InlineData("C4", "0/1/60/1", 1)]
    [InlineData("C4:0.5 D4:1.5", "0/0.5/60/1 0.5/1.5/62/1", 2)]
    [InlineData("R:2 E4", "2/1/64/1", 3)]
    [InlineData("C4+E4+G4:2", "0/2/60+64+67/1", 2)]
    [InlineData("A4:1@0.25", "0/1/69/0.25", 1)]
    [InlineData("(C4 R:0.5)x3", "0/1/60/1 1.5/1/60/1 3/1/60/1", 4.5)]
    [InlineData("(C4 (D4:0.5)x2)x2", "0/1/60/1 1/0.5/62/1 1.5/0.5/62/1 2/1/60/1 3/0.5/62/1 3.5/0.5/62/1", 4)]
    [InlineData("(C4)", "0/1/60/1", 1)]
    [InlineData("  C4\n\tD4  ", "0/1/60/1 1/1/62/1", 2)]
    [InlineData("", "", 0)]
    public void Parses_notes_rests_chords_loudness_and_repeated_sections(string text, string expected, double totalBeats)
    {
        var sequence = NoteSequence.Parse(text);

        // Invariant formatting keeps the decimal point under any system culture. Rests give no
        // entry and show only as gaps: one pass of (C4 R:0.5) lasts 1.5 beats, so three passes
        // start at 0, 1.5 and 3, and the closing rest still counts towards the total of 4.5.
        var actual = string.Join(" ", sequence.Notes.Select(n =>
            FormattableString.Invariant($"{n.Beat}/{n.Beats}/{string.Join("+", n.Pitches)}/{n.Gain}")));
        Assert.Equal(expected, actual);
        Assert.Equal(totalBeats, sequence.TotalBeats);
    }

    [Theory]
    [InlineData("(C4 D4", "never closed")]
    [InlineData("C4 )", "without a matching")]
    [InlineData("(C4)x0", "repeat count")]
    [InlineData("(C4)xtwo", "repeat count")]
    [InlineData("C4:0", "not positive")]
    [InlineData("C4:-1", "not positive")]
    [InlineData("C4:abc", "malformed number")]
    [InlineData("C4@", "malformed number")]
    [InlineData("C4+Q4", "'Q4'")]
    public void Mistakes_are_reported_with_what_went_wrong(string text, string reason)
    {
        var e = Assert.Throws<AudioDefinitionException>(() => NoteSequence.Parse(text));
        Assert.Contains(reason, e.Message);
    }
}
