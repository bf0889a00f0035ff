/*
 * Checks the clips that the loader builds from the game's audio directory: a listed name must
 * exist, lie within a length range, and be neither too loud nor nearly silent. Two lazily built
 * static libraries feed the tests, one with its clips made at load and one that holds the tunes
 * back until they are asked for. The comparison tests hold both to identical samples, so deferring
 * a tune cannot change how it sounds. Clips are looked up by exact name, so a renamed definition
 * needs the same change in the lists here.
 */
using Host.Audio;
using Host.Audio.Synth;

namespace Game.Tests.Audio;

/// <summary>The game's own sound definitions: every clip the game asks for exists, sounds and lasts sensibly.</summary>
public class AudioDefinitionsTests
{
    /// <summary>
    /// Points into the source tree, found by walking up from the test binaries, so the tests read
    /// the definitions as they are being edited.
    /// </summary>
    private static string AudioDir => Path.Combine(RepoRoot(), "src", "Game", "assets", "audio");

    /// <summary>
    /// Static because xUnit makes a new instance of the class for each case; Lazy so the directory
    /// is loaded once, when a case first needs it.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<string, AudioClip>> Library = new(() => ClipLibrary.LoadDirectory(AudioDir));

    /// <summary>The sounds as the game's window loads them: the tunes made on demand.</summary>
    private static readonly Lazy<ClipSet> TunesOnDemand = new(() => ClipLibrary.LoadDirectory(AudioDir, null, new Host.Log(null, echo: false), [ClipKind.Music]));

    /// <summary>
    /// Nine names, matching the count of on-demand clips expected below; a new tune changes both.
    /// </summary>
    public static TheoryData<string> Music =>
    [
        "Sounds/0_Music/0_menu", "Sounds/0_Music/1_selected", "Sounds/0_Music/2_peron", "Sounds/0_Music/3_gameRoad",
        "Sounds/0_Music/4_0_Bridge", "Sounds/0_Music/4_1_Shake", "Sounds/0_Music/4_2_Repair", "Sounds/0_Music/4_3_Pick",
        "Sounds/0_Music/4_4_Tunnel",
    ];

    /// <summary>
    /// The numbering jumps from 26 to 32, because sounds 27 to 31 have no clip.
    /// </summary>
    public static TheoryData<string> Sounds =>
    [
        "Sounds/1_Menu/0_but_play", "Sounds/1_Menu/1_but_back", "Sounds/1_Menu/2_trainAndVagonSelected",
        "Sounds/1_Menu/3_trainAndVagonOK", "Sounds/1_Menu/4_handMoving", "Sounds/1_Menu/5_handUsed", "Sounds/1_Menu/6_walk",
        "Sounds/1_Menu/7_hello_hippo", "Sounds/1_Menu/8_hello_bear_elephant", "Sounds/1_Menu/9_hello_lion",
        "Sounds/1_Menu/10_hello_monkey", "Sounds/1_Menu/11_hello_turtle", "Sounds/1_Menu/12_hello_giraffe_croco_zebra",
        "Sounds/1_Menu/13_animalPointEndShow", "Sounds/1_Menu/14_pointLastFing_Show", "Sounds/1_Menu/15_mapHelper",
        "Sounds/1_Menu/16_medjik", "Sounds/1_Menu/17_mapPointMiss", "Sounds/1_Menu/18_tiketHelper", "Sounds/1_Menu/19_kassaOpen",
        "Sounds/1_Menu/20_valutaVzal", "Sounds/1_Menu/21_valutaPolozul", "Sounds/1_Menu/22_effectFinish",
        "Sounds/1_Menu/23_checkShow", "Sounds/1_Menu/24_trainShowInPeron", "Sounds/1_Menu/25_animalSetTrain",
        "Sounds/1_Menu/26_trainHideInPeron",
        "Sounds/2_Games/32_medjikEnd", "Sounds/2_Games/33_zemletrysForBridge", "Sounds/2_Games/34_panelShow",
        "Sounds/2_Games/35_panelHide", "Sounds/2_Games/36_itemDown", "Sounds/2_Games/37_trainMoving",
        "Sounds/2_Games/38_gira_UdarOK", "Sounds/2_Games/39_gira_MovingUp", "Sounds/2_Games/40_relsa_padaut",
        "Sounds/2_Games/41_kostulDown", "Sounds/2_Games/42_brevnaPadaut", "Sounds/2_Games/43_trainBotCallback",
        "Sounds/2_Games/44_kranMovinDown", "Sounds/2_Games/45_kranGoTauch", "Sounds/2_Games/46_kranGoVagon",
        "Sounds/2_Games/47_kran_vzatbrevno", "Sounds/2_Games/48_but_show", "Sounds/2_Games/49_cell_rotate",
        "Sounds/2_Games/50_trainSvistok", "Sounds/2_Games/51_medalAdd", "Sounds/2_Games/52_radost",
        "Sounds/trainInRoad",
    ];

    [Theory]
    [MemberData(nameof(Music))]
    public void Every_tune_exists_is_audible_and_long_enough_to_loop_calmly(string name) =>
        AssertClip(name, minSeconds: 8, maxSeconds: 30);

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Every_sound_exists_is_audible_and_short(string name) =>
        AssertClip(name, minSeconds: 0.05, maxSeconds: 4);

    [Theory]
    [MemberData(nameof(Music))]
    public void Every_tune_made_on_demand_has_the_very_samples_of_the_load_of_every_clip(string name)
    {
        // A tune found among the made clips would have been built up front, so nothing would have
        // been deferred.
        Assert.False(TunesOnDemand.Value.Made.ContainsKey(name));
        // Runs the factory stored under the name and compares the full sample data; one differing
        // sample fails the case.
        Assert.Equal(Library.Value[name].Pcm, TunesOnDemand.Value.OnDemand[name]().Pcm);
    }

    [Fact]
    public void With_the_tunes_made_on_demand_every_other_sound_is_made_up_front_the_same()
    {
        var others = Library.Value.Where(c => !TunesOnDemand.Value.OnDemand.ContainsKey(c.Key)).ToList();

        Assert.Equal(9, TunesOnDemand.Value.OnDemand.Count);
        // Sorting both key lists makes dictionary order irrelevant, and comparing them whole
        // catches an extra clip as well as a missing one.
        Assert.Equal(others.Select(c => c.Key).Order(StringComparer.Ordinal), TunesOnDemand.Value.Made.Keys.Order(StringComparer.Ordinal));
        Assert.All(others, c => Assert.Equal(c.Value.Pcm, TunesOnDemand.Value.Made[c.Key].Pcm));
    }

    private static void AssertClip(string name, double minSeconds, double maxSeconds)
    {
        Assert.True(Library.Value.TryGetValue(name, out var clip), $"no clip '{name}'");
        Assert.Equal(ClipLibrary.SampleRate, clip.SampleRate);
        Assert.InRange(clip.Length, minSeconds, maxSeconds);
        // The peak must lie between -20 dB and the effect ceiling; the extra 0.01 dB keeps
        // rounding from failing a clip that sits right at the ceiling.
        Assert.InRange(Loudness.ToDb(Loudness.Peak(clip.ToFloats())), -20, Loudness.EffectPeakDb + 0.01);
        // The average level catches what the peak misses: one loud click in a long silence passes
        // the check above but fails here.
        Assert.True(Loudness.ToDb(Loudness.Rms(clip.ToFloats())) > -40, $"'{name}' is almost silent");
    }

    private static string RepoRoot()
    {
        // Parent is null at the file system root, which ends the walk and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "MeadowLine.slnx")))
                return dir.FullName;
        }
        throw new DirectoryNotFoundException($"no MeadowLine.slnx above {AppContext.BaseDirectory}");
    }
}
