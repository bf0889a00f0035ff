using System.Globalization;
using Game.Core;
using Game.Menu;
using Game.Startup;
using Host;
using Host.Headless;

namespace Game.Tests.Support;

/// <summary>
/// A fresh run of the game on the headless host: its own data folder, a fixed frame clock and seed, sound on
/// the silent device. Every test that plays the game starts from one. It begins on the menu; with
/// <c>fullStart</c> it begins as the program does, on the start-up logo.
/// </summary>
public sealed class GameRun : IDisposable
{
    public HeadlessHost Host { get; }
    public string DataDir { get; }
    public World World => Host.World;

    readonly bool _ownsData;
    readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    readonly CultureInfo? _defaultCulture = CultureInfo.DefaultThreadCurrentCulture;

    /// <summary>A run on its own temporary data folder, or on the given one (which the caller then owns).</summary>
    public GameRun(string? dataDir = null, int seed = 1, bool boot = true, int width = 1280, int height = 720, bool fullStart = false)
    {
        _ownsData = dataDir == null;
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "meadowline-tests", Guid.NewGuid().ToString("N"));
        // Every clip made up front, tunes included: the runs of a test process share them, side by side.
        var clips = GameSetup.LoadClips();
        clips.Wait();
        // A routine or callback whose name resolves to nothing throws, so a test's run shows it as a failure.
        Host = new HeadlessHost(GameSetup.Options(DataDir, seed, muted: false, clips, echoLog: false, strictNames: true));
        Host.Platform.Resize(width, height);
        if (boot) GameSetup.Boot(World, fullStart ? null : MenuSceneData.SceneName);
    }

    public void Seconds(double s) => Host.Seconds(s);
    public void Frames(int n) => Host.Frames(n);
    public bool Until(Func<bool> condition, double maxSeconds = 30) => Host.Until(condition, maxSeconds);

    /// <summary>Taps the centre of a named object, as a finger would.</summary>
    public void Tap(string objectName) => Host.Tap(Position(objectName));

    public Vector2 Position(string objectName)
    {
        var go = World.FindByName(objectName) ?? throw new InvalidOperationException($"no object \"{objectName}\"");
        var p = go.Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    public GameObject? Find(string name) => World.FindByName(name);

    /// <summary>An object the test expects the game to hold (shown or not): asserted there.</summary>
    public GameObject Get(string name)
    {
        var go = Find(name);
        Assert.NotNull(go);
        return go;
    }

    /// <summary>The main view's camera, which every screen has.</summary>
    public static Camera MainCamera
    {
        get
        {
            var camera = Camera.Main;
            Assert.NotNull(camera);
            return camera;
        }
    }

    /// <summary>The number of every game sound started from now on, in order, for the rest of the run.</summary>
    public List<int> RecordSounds() => new SoundLog(this).Played;
    public IReadOnlyList<string> Log => World.Log.Lines;

    public void Dispose()
    {
        Host.Dispose();
        // The start-up sets the thread's culture; later tests start from the one this run found.
        CultureInfo.CurrentCulture = _culture;
        CultureInfo.DefaultThreadCurrentCulture = _defaultCulture;
        if (_ownsData)
            try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
