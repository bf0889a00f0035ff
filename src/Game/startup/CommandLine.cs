/*
 * Turns the argument list into one CommandLine object that holds a value or a default for each
 * option. Parse walks the list once from left to right, passing the compound values to ParseSize,
 * ParseStartScreen and ParseWagons, and checks rules between options only after the loop, since
 * options may come in any order. The first broken rule stops parsing with a CommandLineException.
 * LockedWagonsProblem is a separate, later check, because it needs the player's progress, which
 * the arguments alone don't give.
 */
using System.Globalization;
using Game.Core;

namespace Game.Startup;

/// <summary>
/// Its own type lets a caller tell a mistyped option from other failures; the message is worded to
/// be shown to the user as it stands.
/// </summary>
public sealed class CommandLineException : Exception
{
    public CommandLineException(string message) : base(message) { }
}

/// <summary>The game's command-line options.</summary>
public sealed class CommandLine
{
    /// <summary>
    /// The defaults quoted here (1280x720, 1 second) are typed by hand, so change them together
    /// with the initial values of Width, Height and CaptureEvery.
    /// </summary>
    public const string Usage =
        "Usage: MeadowLine [options]\n" +
        "  --size WxH                window size in pixels (default 1280x720)\n" +
        "  --fullscreen              start in full screen (F11 or Alt+Enter toggles)\n" +
        "  --mute                    start without sound (M toggles)\n" +
        "  --data-dir DIR            folder for progress, log and screenshots\n" +
        "  --seed N                  fixed random draws\n" +
        "  --exit-after SECONDS      quit after this long\n" +
        "  --screenshot PATH         save the last frame as a PNG when the game exits\n" +
        "  --capture DIR             save numbered PNGs while running\n" +
        "  --capture-every SECONDS   time between captures (default 1)\n" +
        "  --export-audio DIR        write every sound and tune as a WAV file and exit\n" +
        "  --bench                   measure frame times by screen (with --autoplay over whole rounds)\n" +
        "                            and print them with the time to the first frame and the peak memory\n" +
        "  --start-screen NAME       open the menu on selTrain or selVagon instead of the title screen\n" +
        "                            (selVagon: with the first locomotive on the track)\n" +
        "  --wagons LIST             with --start-screen selVagon: place these open wagons, e.g. 0,1,2\n" +
        "  --autoplay                the game plays itself, as a child would, from the title screen through\n" +
        "                            the ride and round again (with --capture it records the whole game)\n" +
        "  --ride                    open straight on the ride, with a train and five passengers drawn from\n" +
        "                            --seed (combines with --autoplay; with --bench alone the train sets off\n" +
        "                            at full speed by itself)\n" +
        "  --show-overlay NAME       debug: open an overlay of the publisher's extras once the menu is up\n" +
        "                            (quit, rate, popup or toast)\n" +
        "  --version                 print the game's version\n" +
        "  --help                    show this text";

    /// <summary>The largest window asked for on the command line: an 8K screen.</summary>
    public const int MaxWidth = 7680, MaxHeight = 4320;

    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    public bool Fullscreen { get; private set; }
    public bool Mute { get; private set; }
    /// <summary>
    /// Null when the option is absent, otherwise an absolute path; the other path options follow
    /// the same rule.
    /// </summary>
    public string DataDir { get; private set; }
    /// <summary>
    /// Nullable, so that an explicit seed of 0 stays distinct from no seed at all.
    /// </summary>
    public int? Seed { get; private set; }
    public double? ExitAfter { get; private set; }
    public string ScreenshotPath { get; private set; }
    public string CaptureDir { get; private set; }
    public double CaptureEvery { get; private set; } = 1;
    public string ExportAudioDir { get; private set; }
    public bool Bench { get; private set; }
    public C_Enums.Scene? StartScreen { get; private set; }
    /// <summary>
    /// Empty rather than null when not given, so Parse and LockedWagonsProblem can use it without a
    /// null check.
    /// </summary>
    public int[] Wagons { get; private set; } = Array.Empty<int>();
    public string ShowOverlay { get; private set; }
    public bool AutoPlay { get; private set; }
    public bool Ride { get; private set; }
    public bool Help { get; private set; }
    public bool Version { get; private set; }

    /// <summary>
    /// An empty list gives the defaults. A repeated option overwrites the earlier one: "--size
    /// 800x600 --size 1024x768" ends as 1024x768.
    /// </summary>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var c = new CommandLine();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Advances the loop's own index, so the loop does not read the value as an option. The
            // next argument is taken whatever it looks like: "--seed --mute" fails because
            // "--mute" is not a whole number.
            string Value() => i + 1 < args.Count ? args[++i] : throw new CommandLineException($"{a} needs a value");
            double Seconds()
            {
                var v = Value();
                // The test for s > 0 turns away zero, negatives and NaN, and IsFinite turns away
                // infinity. The invariant culture makes "0.5" read the same on every system.
                return double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0 && double.IsFinite(s)
                    ? s : throw new CommandLineException($"{a}: \"{v}\" is not a number of seconds");
            }
            switch (a)
            {
                case "--size": (c.Width, c.Height) = ParseSize(Value()); break;
                case "--fullscreen": c.Fullscreen = true; break;
                case "--mute": c.Mute = true; break;
                case "--data-dir": c.DataDir = Path.GetFullPath(Value()); break;
                case "--seed":
                    var s = Value();
                    // A leading sign is allowed, so -5 is a valid seed; 3000000000 is refused
                    // because it does not fit an int.
                    c.Seed = int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed) ? seed
                        : throw new CommandLineException($"--seed: \"{s}\" is not a whole number");
                    break;
                case "--exit-after": c.ExitAfter = Seconds(); break;
                case "--screenshot": c.ScreenshotPath = Path.GetFullPath(Value()); break;
                case "--capture": c.CaptureDir = Path.GetFullPath(Value()); break;
                case "--capture-every": c.CaptureEvery = Seconds(); break;
                case "--export-audio": c.ExportAudioDir = Path.GetFullPath(Value()); break;
                case "--bench": c.Bench = true; break;
                case "--start-screen": c.StartScreen = ParseStartScreen(Value()); break;
                case "--wagons": c.Wagons = ParseWagons(Value()); break;
                case "--show-overlay":
                    var overlay = Value();
                    c.ShowOverlay = Game.Services.OverlayPreview.Names.Contains(overlay) ? overlay
                        : throw new CommandLineException($"--show-overlay: \"{overlay}\" is not one of {string.Join(", ", Game.Services.OverlayPreview.Names)}");
                    break;
                case "--autoplay": c.AutoPlay = true; break;
                case "--ride": c.Ride = true; break;
                // Only sets the flag: parsing goes on, so a bad option after --help still throws.
                case "--help" or "-h": c.Help = true; break;
                case "--version": c.Version = true; break;
                default: throw new CommandLineException($"Unknown option: {a}");
            }
        }
        if (c.Ride && c.StartScreen != null)
            throw new CommandLineException("--ride and --start-screen open different screens: give one of them");
        if (c.Wagons.Length > 0 && c.StartScreen != C_Enums.Scene.selVagon)
            throw new CommandLineException("--wagons needs --start-screen selVagon");
        return c;
    }

    static C_Enums.Scene ParseStartScreen(string v) => v switch
    {
        "selTrain" => C_Enums.Scene.selTrain,
        "selVagon" => C_Enums.Scene.selVagon,
        _ => throw new CommandLineException($"--start-screen: \"{v}\" is not selTrain or selVagon"),
    };

    /// <summary>
    /// Keeps the order given: "2,0" becomes {2, 0}.
    /// </summary>
    static int[] ParseWagons(string v)
    {
        var parts = v.Split(',');
        var wagons = new int[parts.Length];
        // Split returns at least one part, so the count test inside the loop runs even for an
        // empty value; "0,1,2,3" fails on its first part. NumberStyles.None takes digits only,
        // which refuses "-1" and the gap in "0,,1" and leaves just the upper bound to compare.
        for (int i = 0; i < parts.Length; i++)
            if (parts.Length > 3 || !int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out wagons[i]) || wagons[i] >= C_db.WagonCount)
                throw new CommandLineException($"--wagons: \"{v}\" is not up to three wagon numbers 0..{C_db.WagonCount - 1}, e.g. 0,1,2");
        // Compares parsed numbers, not text, so "1,01" counts as a repeat.
        if (wagons.Distinct().Count() < wagons.Length)
            throw new CommandLineException($"--wagons: \"{v}\" names a wagon twice; each wagon is there once");
        return wagons;
    }

    /// <summary>Why the wagons given cannot be placed by a child with this progress (one is still locked), or null.</summary>
    public string LockedWagonsProblem(IReadOnlyList<int> lockStates)
    {
        // A wagon's number is its index in lockStates, so the list must reach the highest wagon
        // asked for. An entry above 0 is the medals needed: with 3 at index 2, "--wagons 2"
        // reports that wagon 2 is locked until the bank holds 3 medals.
        var locked = Wagons.Where(w => lockStates[w] > 0).ToList();
        if (locked.Count == 0) return null;
        return "--wagons: " + string.Join("; ", locked.Select(w => $"wagon {w} is locked until the bank holds {lockStates[w]} medal{(lockStates[w] == 1 ? "" : "s")}"));
    }

    static (int, int) ParseSize(string v)
    {
        // Lower-casing first lets "1280X720" pass as well.
        var parts = v.ToLowerInvariant().Split('x');
        // Both limits are inclusive; a sign, a space or a third part, as in "800x600x2", falls
        // through to the error.
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h) && w >= 320 && h >= 200 && w <= MaxWidth && h <= MaxHeight)
            return (w, h);
        throw new CommandLineException($"--size: \"{v}\" is not WIDTHxHEIGHT from 320x200 up to {MaxWidth}x{MaxHeight}");
    }
}
