/*
 * Compile is the way in: it checks the clip, resolves each patch, lets AddEvent and then AddTrack
 * append to one shared note list, and passes that list to the private constructor, which sorts it
 * and derives the lengths. The size of the growing list numbers each note for its seed, so the
 * order of adding matters as well as the notes themselves. Mistakes are thrown as
 * AudioDefinitionException without a source; ClipLibrary.Parse adds the file and clip name.
 */
namespace Host.Audio.Synth;

/// <summary>
/// A checked clip definition flattened into timed notes: every event repetition and every track note (fills tiled,
/// sections expanded) with its instrument resolved. Building a score reports every definition mistake, so
/// rendering cannot fail.
/// </summary>
public sealed class ClipScore
{
    private ClipScore(string name, ClipKind kind, bool loop, double loopLength, EchoDefinition? echo, IReadOnlyList<ScheduledNote> notes)
    {
        Name = name;
        Kind = kind;
        Loop = loop;
        Echo = echo;
        // In time order, so consecutive notes (a render part) cover a short stretch of the clip.
        Notes = notes.OrderBy(n => n.Start).ToArray();
        // Max throws on an empty list, hence the zero. The latest end is searched for because the
        // note that starts last need not end last.
        double lastEnd = notes.Count == 0 ? 0 : notes.Max(n => n.End);
        RenderLength = lastEnd + (echo?.TailSeconds ?? 0);
        if (loop)
            RenderLength = Math.Max(RenderLength, loopLength);
        // A loop whose last note ends at 8.4 s with a loopLength of 8 renders 8.4 s but lasts 8; a
        // one-shot lasts as long as it renders.
        Duration = loop ? loopLength : RenderLength;
    }

    public string Name { get; }
    public ClipKind Kind { get; }
    public bool Loop { get; }
    public EchoDefinition? Echo { get; }

    /// <summary>All notes, in order of their start.</summary>
    public IReadOnlyList<ScheduledNote> Notes { get; }

    /// <summary>Length of the finished clip in seconds.</summary>
    public double Duration { get; }

    /// <summary>Seconds to render before a loop's overhang is folded back onto its start.</summary>
    public double RenderLength { get; }

    /// <param name="shared">Instruments of the file the clip sits in; the clip's own instruments take precedence.</param>
    public static ClipScore Compile(ClipDefinition? clip, IReadOnlyDictionary<string, PatchDefinition>? shared)
    {
        if (clip == null)
            throw new AudioDefinitionException("an empty entry in the clip list");
        if (string.IsNullOrWhiteSpace(clip.Name))
            throw new AudioDefinitionException("every clip needs a name");
        if (clip.Tempo <= 0)
            throw new AudioDefinitionException($"tempo must be positive (got {clip.Tempo})");
        var events = clip.Events ?? [];
        var tracks = clip.Tracks ?? [];
        if (events.Length == 0 && tracks.Length == 0)
            throw new AudioDefinitionException("a clip needs events or tracks");
        if (events.Contains(null) || tracks.Contains(null))
            throw new AudioDefinitionException("an empty entry in the events or tracks");
        clip.Echo?.Validate();

        var patches = new PatchResolver(clip.Instruments, shared);
        var notes = new List<ScheduledNote>();
        // Seeds start from the clip's name, so renaming a clip changes them, while editing another
        // clip does not.
        uint seedBase = Fnv1a(clip.Name);

        foreach (var ev in events)
            AddEvent(ev, patches.Resolve(ev.Instrument, ev.Patch), notes, seedBase);

        double secondsPerBeat = 60.0 / clip.Tempo;
        var sequences = tracks.Select(t => NoteSequence.Parse(string.Join(" ", t.Notes ?? []))).ToArray();
        // Fills are left out because they are cut to this length themselves. At tempo 120, plain
        // tracks of 16 and 8 beats give 16 beats, or 8 seconds; 'beats' overrides that.
        double tuneBeats = clip.Beats ?? Enumerable.Range(0, tracks.Length)
            .Where(i => !tracks[i].Fill)
            .Select(i => sequences[i].TotalBeats)
            .DefaultIfEmpty(0)
            .Max();
        if (tracks.Length > 0 && tuneBeats <= 0)
            throw new AudioDefinitionException("the tune has no length: give 'beats' or a track that is not a fill");
        for (int i = 0; i < tracks.Length; i++)
            AddTrack(tracks[i], sequences[i], patches.Resolve(tracks[i].Instrument, tracks[i].Patch), tuneBeats, secondsPerBeat, notes, seedBase);

        double loopLength = 0;
        if (clip.Loop)
        {
            // An explicit 'length' wins over the tune. A loop made of events alone has zero
            // tuneBeats, so it must give one.
            loopLength = clip.Length ?? tuneBeats * secondsPerBeat;
            if (loopLength <= 0)
                throw new AudioDefinitionException("a loop needs a 'length' in seconds or tracks that give its length");
        }
        else if (clip.Length != null)
        {
            throw new AudioDefinitionException("'length' is only used by loops; a one-shot lasts until its last note has faded");
        }
        return new ClipScore(clip.Name, clip.Kind, clip.Loop, loopLength, clip.Echo, notes);
    }

    private static void AddEvent(EventDefinition ev, PatchDefinition patch, List<ScheduledNote> notes, uint seedBase)
    {
        if (ev.Repeat < 1 || ev.Every < 0 || ev.Hold < 0 || ev.At < 0)
            throw new AudioDefinitionException("an event needs at >= 0, hold >= 0, repeat >= 1 and every >= 0");
        double freq = ev.Freq ?? (ev.Note != null ? NoteName.ToFrequency(ev.Note) : 440);
        if (freq <= 0)
            throw new AudioDefinitionException($"event frequency must be positive (got {freq})");
        for (int r = 0; r < ev.Repeat; r++)
        {
            // Steps count from the base pitch: 440 Hz with StepSemitones 12 gives 440, 880, 1760.
            double f = freq * Math.Pow(2, r * ev.StepSemitones / 12.0);
            float gain = ev.Gain * MathF.Pow(ev.StepGain, r);
            notes.Add(new ScheduledNote(ev.At + r * ev.Every, f, 0, ev.Hold, gain, patch, Seed(seedBase, notes.Count)));
        }
    }

    private static void AddTrack(TrackDefinition track, NoteSequence sequence, PatchDefinition patch, double tuneBeats,
        double secondsPerBeat, List<ScheduledNote> notes, uint seedBase)
    {
        if (track.Gate <= 0)
            throw new AudioDefinitionException($"track gate must be positive (got {track.Gate})");
        // A fill of zero beats would never advance the offset below, and the loop would not end.
        if (track.Fill && sequence.TotalBeats <= 0)
            throw new AudioDefinitionException("a fill track needs notes");
        // An infinite span ends the loop after one pass. A 4-beat fill in a 16-beat tune starts at
        // 0, 4, 8 and 12.
        double span = track.Fill ? sequence.TotalBeats : double.PositiveInfinity;
        double from = 0;
        for (double offset = 0; offset < tuneBeats; offset += span)
        {
            foreach (var n in sequence.Notes)
            {
                double beat = n.Beat + offset;
                // Leaving the pass here relies on the sequence's notes being in beat order. A note
                // that starts in time keeps its full hold, even past the end of the tune.
                if (beat >= tuneBeats)
                    break;
                double hold = n.Beats * secondsPerBeat * track.Gate;
                double first = 0;
                foreach (int pitch in n.Pitches)
                {
                    double f = NoteName.MidiToFrequency(pitch + track.Transpose);
                    if (first == 0)
                        first = f;
                    notes.Add(new ScheduledNote(beat * secondsPerBeat, f, from, hold, track.Gain * n.Gain, patch, Seed(seedBase, notes.Count)));
                }
                // Hands the first pitch of this note to all pitches of the next, across fill
                // repeats too; zero means there was none.
                from = first;
            }
        }
    }

    /// <summary>
    /// Multiplying by an odd constant modulo 2^32 maps different indexes to different values, so no
    /// two notes of a clip share a seed. The +1 keeps index 0 from yielding the bare seedBase.
    /// </summary>
    private static uint Seed(uint seedBase, int index) => seedBase ^ (uint)(index + 1) * 0x9E3779B9u;

    /// <summary>
    /// string.GetHashCode varies between runs of the program; this hash does not, so a clip gets
    /// the same seeds each time.
    /// </summary>
    private static uint Fnv1a(string text)
    {
        uint hash = 2166136261;
        foreach (char c in text)
            hash = (hash ^ c) * 16777619;
        return hash;
    }
}
