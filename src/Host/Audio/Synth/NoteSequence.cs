/*
 * Turns note text into a flat list of notes with absolute start beats, in one left-to-right pass
 * by recursive descent. Parse runs ParseItems, which hands each item to ParseSection or ParseNote,
 * and ParseSection calls ParseItems again for its contents. All of them share the cursor pos and
 * the running time beat, so they must consume the text strictly in order.
 */
using System.Globalization;

namespace Host.Audio.Synth;

/// <summary>
/// Parses the note language of tracks. Items are separated by spaces:
/// <list type="bullet">
/// <item><c>C4</c>, <c>F#5:0.5</c> — a note and its length in beats (1 when left out);</item>
/// <item><c>C4+E4+G4:2</c> — a chord;</item>
/// <item><c>R:1</c> — a rest;</item>
/// <item><c>E5:1@0.6</c> — a note played at 0.6 of the track's loudness;</item>
/// <item><c>( … )x3</c> — a section played three times (sections nest).</item>
/// </list>
/// </summary>
public sealed class NoteSequence
{
    private readonly string text;
    private int pos;
    private double beat;
    private readonly List<SequencedNote> notes = [];

    private NoteSequence(string text) => this.text = text ?? "";

    public IReadOnlyList<SequencedNote> Notes => notes;
    public double TotalBeats => beat;

    public static NoteSequence Parse(string text)
    {
        var sequence = new NoteSequence(text);
        sequence.ParseItems(nested: false);
        return sequence;
    }

    private void ParseItems(bool nested)
    {
        while (true)
        {
            SkipSpace();
            if (pos >= text.Length)
            {
                // The end of the text is fine at the top level, but inside a section it means the
                // ')' is missing.
                if (nested)
                    throw Error("a '(' section is never closed");
                return;
            }
            char c = text[pos];
            if (c == ')')
            {
                if (!nested)
                    throw Error("')' without a matching '('");
                // The ')' is left unread; ParseSection steps over it.
                return;
            }
            if (c == '(')
                ParseSection();
            else
                ParseNote();
        }
    }

    private void ParseSection()
    {
        pos++;
        // Notes from this index on belong to the section, including copies already unrolled by
        // sections nested in it.
        int first = notes.Count;
        double startBeat = beat;
        ParseItems(nested: true);
        pos++; // ')'
        int times = 1;
        if (pos < text.Length && text[pos] == 'x')
        {
            pos++;
            string count = ReadWord();
            if (!int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out times) || times < 1)
                throw Error($"repeat count 'x{count}' must be a whole number of at least 1");
        }
        // The bound is fixed before copying, because the loop appends to the list it reads. In "C4
        // (D4 E4:0.5)x3" the section starts at beat 1 and spans 1.5, so the copies start at 2.5,
        // 3.5, 4 and 5, and beat ends at 5.5.
        int last = notes.Count;
        // Measured from beat, not from the last note, so a rest closing the section is repeated
        // too.
        double span = beat - startBeat;
        for (int r = 1; r < times; r++)
        {
            for (int i = first; i < last; i++)
                notes.Add(notes[i] with { Beat = notes[i].Beat + span * r });
        }
        beat = startBeat + span * times;
    }

    private void ParseNote()
    {
        string word = ReadWord();
        string pitchPart = word;
        double length = 1;
        float gain = 1;
        int at = pitchPart.IndexOf('@');
        if (at >= 0)
        {
            gain = ReadNumber(pitchPart[(at + 1)..], word);
            pitchPart = pitchPart[..at];
        }
        int colon = pitchPart.IndexOf(':');
        if (colon >= 0)
        {
            length = ReadNumber(pitchPart[(colon + 1)..], word);
            pitchPart = pitchPart[..colon];
        }
        if (length <= 0)
            throw Error($"'{word}' has a length that is not positive");
        // A rest adds no note and only moves the time on.
        if (pitchPart != "R")
        {
            var pitches = pitchPart.Split('+').Select(NoteName.ToMidi).ToArray();
            notes.Add(new SequencedNote(beat, length, pitches, gain));
        }
        beat += length;
    }

    private float ReadNumber(string number, string word)
    {
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out float value))
            throw Error($"'{word}' has a malformed number '{number}'");
        return value;
    }

    private string ReadWord()
    {
        int start = pos;
        // Brackets end a word as spaces do, so "(C4 D4)x2" needs no space before the ')'.
        while (pos < text.Length && !char.IsWhiteSpace(text[pos]) && text[pos] is not ('(' or ')'))
            pos++;
        return text[start..pos];
    }

    private void SkipSpace()
    {
        while (pos < text.Length && char.IsWhiteSpace(text[pos]))
            pos++;
    }

    private AudioDefinitionException Error(string message) =>
        new($"notes at character {pos + 1}: {message}");
}
