using System.Reflection;
using System.Runtime.InteropServices;
using Game.Core;
using Game.Core.Train;
using Game.Menu;
using Game.Services;
using Host;
using Host.Audio;
using Host.Audio.Synth;

namespace Game.Startup;

/// <summary>Everything a run of the game needs, for the window and for the headless test host alike.</summary>
public static class GameSetup
{
    public const string Title = "Meadow Line";
    public const string LogName = "meadowline.log";
    /// <summary>The synthesised sounds, kept in the data folder so that later starts skip making them.</summary>
    public const string ClipCacheName = "sounds.cache";

    /// <summary>The version of the game, with the commit it was built from where the build knew it.</summary>
    public static string Version { get; } = ShortVersion(typeof(GameSetup).Assembly
        .GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown");

    /// <summary>What names this build: the title, the version and the system it was made for.</summary>
    public static string NameAndVersion => $"{Title} {Version} ({RuntimeInformation.RuntimeIdentifier})";

    /// <summary>"1.0.0+&lt;commit&gt;" with the commit cut to its first seven characters.</summary>
    static string ShortVersion(string informational)
    {
        int plus = informational.IndexOf('+');
        return plus < 0 || informational.Length - plus - 1 <= 7 ? informational : informational[..(plus + 8)];
    }

    /// <summary>Opens the run's log in the data folder (where it may be written); its first line names the build.</summary>
    public static Log OpenLog(DataFolder folder)
    {
        var log = new Log(folder.Writable ? Path.Combine(folder.Path, LogName) : null, echo: true);
        log.Info(NameAndVersion);
        return log;
    }

    static Task<ClipSet> _clips;

    /// <summary>Why the sound definitions could not be read, if they could not; the game then runs silently.</summary>
    public static string ClipLoadError { get; private set; }

    /// <summary>
    /// Starts making the clips off the calling thread: read from <see cref="ClipCacheName"/> in a data folder this
    /// run may write, when it matches the definitions, or else synthesised (and kept there for the next start).
    /// With <paramref name="musicOnDemand"/> the tunes are left out, to be made while they play: they are most of
    /// the sounds' memory and only one plays at a time. Without it every clip is made now, so that runs side by
    /// side (the tests) can share the clips. A second call shares the first one's work, whatever it is given.
    /// </summary>
    public static Task<ClipSet> LoadClips(DataFolder folder = null, Log log = null, bool musicOnDemand = false) =>
        _clips ??= Task.Run(() =>
        {
            var cache = folder is { Writable: true } ? Path.Combine(folder.Path, ClipCacheName) : null;
            ClipKind[] onDemand = musicOnDemand ? [ClipKind.Music] : [];
            // A few threads: the sounds are first needed on the menu, and the window opens meanwhile.
            try { return ClipLibrary.LoadDirectory(GameFiles.AudioDir, cache, log, onDemand, threads: Math.Clamp(Environment.ProcessorCount / 4, 1, 3)); }
            catch (Exception e) when (e is AudioDefinitionException or IOException)
            {
                ClipLoadError = e.Message;
                return ClipSet.None;
            }
            finally
            {
                // Reading the definitions (or the kept file) leaves a few megabytes of garbage that would otherwise
                // wait for a full collection: a background one gives it back without stopping the frame loop.
                GC.Collect(2, GCCollectionMode.Forced, blocking: false);
            }
        });

    /// <summary>
    /// The user's data folder for progress, logs and screenshots. Without a home folder the result is not an
    /// absolute path, and the data folder then refuses it rather than landing in the working folder.
    /// </summary>
    public static string DefaultDataDir()
    {
        string root;
        if (OperatingSystem.IsWindows()) root = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        else if (OperatingSystem.IsMacOS()) root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support");
        else
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg
                 : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }
        return Path.Combine(root, "MeadowLine");
    }

    public static WorldOptions Options(string dataDir, int? seed, bool muted, Task<ClipSet> clips,
        bool echoLog = true, DataFolder folder = null, Log log = null, KeyValueStore store = null, bool strictNames = false) => new()
    {
        DataDir = dataDir,
        Folder = folder,
        Log = log,
        Store = store,
        LogName = LogName,
        EchoLogToConsole = echoLog,
        Seed = seed,
        Muted = muted,
        Clips = clips,
        Sprites = new SpriteLibrary(GameFiles.SpritesDir),
        ResetAssemblies = new[] { typeof(GameSetup).Assembly },
        ApplicationId = "com.meadowline.game",
        StrictNames = strictNames,
    };

    /// <summary>
    /// Registers the templates and the scenes (by index in this order: the start-up logo, the menu, the game), then
    /// loads the start-up scene, or another one by name (tests that begin on the menu).
    /// </summary>
    public static void Boot(World world, string startScene = null)
    {
        world.Audio.WhenReady(() =>
        {
            if (ClipLoadError != null) world.Log.Error("Sounds could not be made; playing silently: " + ClipLoadError);
        });
        CarrierTemplate.Register();
        TrainSpeed.Source = () => Journey.C_Lever.m_speedTrain;
        var services = ServiceSettings.Load(ServiceSettings.DefaultPath);
        ZeruzAdiTemplate.Register(services.Ads);
        PeltaExtraTemplate.Register(services.Extras);
        world.Scenes.Register(PreloaderSceneData.SceneName, PreloaderScene.Build);
        world.Scenes.Register(MenuSceneData.SceneName, MenuScene.Build);
        world.Scenes.Register(Journey.GameSceneData.SceneName, Journey.GameScene.Build);
        AutoPlayer.PlayIn(MenuSceneData.SceneName, MenuAutoPlay.Play);
        AutoPlayer.PlayIn(Journey.GameSceneData.SceneName, Journey.RideAutoPlay.Play);
        world.Scenes.LoadNow(startScene ?? PreloaderSceneData.SceneName);
    }
}
