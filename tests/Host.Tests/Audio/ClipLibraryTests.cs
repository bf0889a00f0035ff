/*
 * Loads small JSON sound definitions from a temporary folder through ClipLibrary.LoadDirectory and
 * checks the clips or the error that comes back. xUnit makes a new instance for each test case, so
 * the constructor and Dispose give each case its own folder. Write places files in it by relative
 * path. Good definitions must come back keyed by clip name, a broken one must stop the load, and a
 * folder with no definitions differs from a folder that does not exist.
 */
using Host.Audio.Synth;

namespace Host.Tests.Audio;

public sealed class ClipLibraryTests : IDisposable
{
    private const string Chime = """
        // comments and trailing commas are allowed
        {
          "instruments": { "chime": { "osc": [{ "wave": "triangle" }], "env": { "a": 0.001, "d": 0.2, "s": 0, }, }, },
          "clips": [ { "name": "Sounds/chime", "events": [ { "note": "E6", "instrument": "chime" } ] } ],
        }
        """;

    /// <summary>
    /// Four notes of one beat at 120 beats a minute last 4 x 0.5 = 2 seconds, the length the
    /// loading test expects.
    /// </summary>
    private const string Tune = """
        { "clips": [ { "name": "Sounds/0_Music/tune", "kind": "music", "loop": true, "tempo": 120,
            "tracks": [ { "patch": { "osc": [{ "wave": "square", "duty": 0.3 }] }, "notes": ["C4 E4 G4 C5"] } ] } ] }
        """;

    private readonly string dir = Path.Combine(Path.GetTempPath(), "cliplib-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Creating the subfolder creates its parent too, so tests can write to either level straight
    /// away.
    /// </summary>
    public ClipLibraryTests() => Directory.CreateDirectory(Path.Combine(dir, "music"));

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private void Write(string relativePath, string json) => File.WriteAllText(Path.Combine(dir, relativePath), json);

    [Fact]
    public void Loads_every_definition_file_under_the_folder_keyed_by_clip_name()
    {
        Write("effects.json", Chime);
        Write(Path.Combine("music", "tune.json"), Tune);
        // Lies among the definitions to show that a text file is passed over; if it were parsed,
        // the load would throw.
        Write("notes.txt", "not a definition");

        var clips = ClipLibrary.LoadDirectory(dir);

        // Ordinal order compares character codes, so "0_Music" comes before "chime" whatever the
        // culture of the machine.
        Assert.Equal(["Sounds/0_Music/tune", "Sounds/chime"], clips.Keys.Order(StringComparer.Ordinal));
        Assert.All(clips, pair =>
        {
            Assert.Equal(pair.Key, pair.Value.Name);
            Assert.Equal(ClipLibrary.SampleRate, pair.Value.SampleRate);
            // A clip of the right name and rate could still be silent, so its peak is checked as
            // well.
            Assert.True(Loudness.Peak(pair.Value.ToFloats()) > 0.1f);
        });
        Assert.Equal(2.0, clips["Sounds/0_Music/tune"].Length, 4);
    }

    // A broken file stops the whole load: the message names the file, the clip where there is one, and the mistake.
    [Theory]
    [InlineData("""{ "clips": [ { "name": "x", "events": [ """, "broken.json", "")]
    [InlineData("""{ "clips": [ { "name": "x", "volum": 1, "events": [ { "patch": {} } ] } ] }""", "broken.json", "volum")]
    [InlineData("""{ "clips": [ { "name": "x", "events": [ { "instrument": "harp" } ] } ] }""", "clip 'x'", "unknown instrument 'harp'")]
    [InlineData("""{ "clips": [ { "name": "x", "events": [ { "patch": { "osc": [{ "wave": "sawtooth" }] } } ] } ] }""", "broken.json", "")]
    [InlineData("""{ "clips": [ { "name": "x", "tracks": [ { "patch": {}, "notes": ["C4 Z9"] } ] } ] }""", "clip 'x'", "'Z9'")]
    [InlineData("""{ "clips": [ { "name": "x", "events": [ { "patch": { "env": { "s": 2 } } } ] } ] }""", "clip 'x'", "envelope")]
    [InlineData("""{ "clips": [ { "name": "x", "loop": true, "events": [ { "patch": {} } ] } ] }""", "clip 'x'", "needs a 'length'")]
    [InlineData("""{ "clips": [ { "name": "x", "length": 2, "events": [ { "patch": {} } ] } ] }""", "clip 'x'", "only used by loops")]
    [InlineData("""{ "clips": [ { "name": "x" } ] }""", "clip 'x'", "events or tracks")]
    [InlineData("""{ "clips": [ { "name": "x", "tracks": [ { "patch": {}, "fill": true, "notes": ["C4"] } ] } ] }""", "clip 'x'", "no length")]
    [InlineData("""{ "clips": [ { "events": [ { "patch": {} } ] } ] }""", "broken.json", "needs a name")]
    [InlineData("""{ "instruments": {} }""", "broken.json", "no clips")]
    [InlineData("""{ "clips": [ null ] }""", "broken.json", "empty entry")]
    [InlineData("""{ "instruments": { "a": null }, "clips": [ { "name": "x", "events": [ { "instrument": "a" } ] } ] }""", "clip 'x'", "'a' is empty")]
    [InlineData("""{ "clips": [ { "name": "x", "events": [ { "patch": { "osc": [ null ] } } ] } ] }""", "clip 'x'", "oscillator")]
    [InlineData("""{ "clips": [ { "name": "Sounds/chime", "events": [ { "patch": {} } ] } ] }""", "already defined in", "effects.json")]
    public void A_broken_definition_stops_the_load_with_a_message_that_says_where_and_why(string json, string where, string why)
    {
        // A sound file stands beside the broken one, so the load must fail despite having
        // something valid to return. The last case depends on it: broken.json defines Sounds/chime
        // a second time, and the message must also name effects.json, where it was first defined.
        Write("effects.json", Chime);
        Write(Path.Combine("music", "broken.json"), json);

        var e = Assert.Throws<AudioDefinitionException>(() => ClipLibrary.LoadDirectory(dir));

        // The file at fault is named in each case, even where the expected place is a clip within
        // it.
        Assert.Contains("broken.json", e.Message);
        Assert.Contains(where, e.Message);
        Assert.Contains(why, e.Message);
    }

    [Fact]
    public void A_folder_without_definitions_loads_no_clips()
    {
        // The folder also holds the empty music subfolder, so finding nothing at either level is a
        // valid, empty result and not an error.
        Write("notes.txt", "not a definition");

        Assert.Empty(ClipLibrary.LoadDirectory(dir));
    }

    [Fact]
    public void A_missing_folder_is_reported_as_such()
    {
        // The parent exists and only the last folder is missing; the load must throw and not give
        // an empty set, which would hide a wrong path.
        Assert.Throws<DirectoryNotFoundException>(() => ClipLibrary.LoadDirectory(Path.Combine(dir, "nowhere")));
    }
}
