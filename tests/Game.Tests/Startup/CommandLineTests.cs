/*
 * Covers the reading of the command line, the refusals that end with status 2 and the usage text,
 * and the wagon locks that depend on the saved bank. Parse is tested alone on argument arrays;
 * refusals that need the disk run Program.Main through RunInScratch, inside a temporary folder.
 * Console.Error belongs to the whole process, so a test that swaps it puts the old writer back in
 * a finally block.
 */
using Game.Core;
using Game.Startup;

namespace Game.Tests.Startup;

public class CommandLineTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var c = CommandLine.Parse(new[]
        {
            "--size", "1024x768", "--fullscreen", "--mute", "--data-dir", "d", "--seed", "42", "--exit-after", "2.5",
            "--screenshot", "s.png", "--capture", "cap", "--capture-every", "0.5", "--bench",
        });
        Assert.Equal((1024, 768), (c.Width, c.Height));
        Assert.True(c.Fullscreen && c.Mute && c.Bench);
        // Relative paths come back absolute, resolved against the current folder, so the expected
        // values are built the same way.
        Assert.Equal(Path.GetFullPath("d"), c.DataDir);
        Assert.Equal(42, c.Seed);
        Assert.Equal(2.5, c.ExitAfter);
        Assert.Equal(Path.GetFullPath("s.png"), c.ScreenshotPath);
        Assert.Equal(Path.GetFullPath("cap"), c.CaptureDir);
        Assert.Equal(0.5, c.CaptureEvery);
    }

    /// <summary>
    /// The strings of a row together form one argument list. The rows cover an unknown option,
    /// sizes that are malformed, too small, negative or too large, values that are not numbers, a
    /// negative or NaN time, a missing value and an unknown overlay name. 7681x720 fails on its
    /// width alone.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--size", "big")]
    [InlineData("--size", "10x10")]
    [InlineData("--size", "-1280x720")]
    [InlineData("--size", "16384x16384")]
    [InlineData("--size", "7681x720")]
    [InlineData("--seed", "x")]
    [InlineData("--exit-after", "-3")]
    [InlineData("--exit-after", "NaN")]
    [InlineData("--data-dir")]
    [InlineData("--show-overlay", "shop")]
    public void Bad_options_are_refused(params string[] args) =>
        Assert.Throws<CommandLineException>(() => CommandLine.Parse(args));

    [Fact]
    public void An_unknown_option_prints_the_usage_and_exits_with_status_2()
    {
        var err = new StringWriter();
        var old = Console.Error;
        Console.SetError(err);
        // Main returns its status instead of ending the process, so it can be called from within
        // the test.
        try { Assert.Equal(2, Game.Program.Main(new[] { "--frobnicate" })); }
        finally { Console.SetError(old); }
        Assert.Contains("Unknown option: --frobnicate", err.ToString());
        Assert.Contains("Usage: MeadowLine", err.ToString());
    }

    /// <summary>
    /// The test fills in {file} and {dir}. Nothing can be created beneath a plain file, a
    /// screenshot cannot take the place of a folder, and /proc accepts no new folders.
    /// </summary>
    public static TheoryData<string, string> UnmakeableTargets => new()
    {
        { "--capture", "{file}/frames" },
        { "--capture", "{file}" },
        { "--screenshot", "{file}/shot.png" },
        { "--screenshot", "{dir}" },
        { "--export-audio", "{file}/wav" },
        { "--export-audio", "/proc/meadowline-wav" },
    };

    /// <summary>
    /// The program run on arguments made from a fresh folder and a plain file in it ("mine", which must stay so):
    /// its status and its error output, with the file's path written {file}. The check runs before the folder goes.
    /// </summary>
    static (int status, string err) RunInScratch(Func<string, string, string[]> args, Action<string>? check = null)
    {
        var dir = Directory.CreateTempSubdirectory("meadowline-refused-").FullName;
        try
        {
            var file = Path.Combine(dir, "plain-file");
            File.WriteAllText(file, "mine");
            var err = new StringWriter();
            var old = Console.Error;
            Console.SetError(err);
            int status;
            // Standard error is restored before the checks below, so a failing one reports to the
            // real stream.
            try { status = Game.Program.Main(args(dir, file)); }
            finally { Console.SetError(old); }
            // A refused run must not have written over the file it was pointed at.
            Assert.Equal("mine", File.ReadAllText(file));
            check?.Invoke(dir);
            // The folder's name is different on each run, so the file's path is turned back into
            // {file} to let the expected messages be fixed text.
            return (status, err.ToString().Replace(file, "{file}"));
        }
        finally { Directory.Delete(dir, true); }
    }

    [Theory]
    [MemberData(nameof(UnmakeableTargets))]
    public void An_output_that_cannot_be_made_is_refused_with_status_2_before_the_window_opens(string option, string target)
    {
        // The data folder is named but not made beforehand. If it exists afterwards, the program
        // went past the check on the output.
        var (status, err) = RunInScratch(
            (dir, file) => new[] { option, target.Replace("{file}", file).Replace("{dir}", dir), "--data-dir", Path.Combine(dir, "data") },
            dir => Assert.False(Directory.Exists(Path.Combine(dir, "data")), "the game went on past the check"));
        Assert.Equal(2, status);
        Assert.StartsWith(option + ": ", err);
        Assert.Contains("Usage: MeadowLine", err);
    }

    /// <summary>
    /// The second row's message names the plain file itself, not the data folder asked for beneath
    /// it. In the last row the data folder is new and the bank empty, so wagon 2 passes while 23
    /// and 5 are both reported, in the order given and with "medal" in the singular for one.
    /// </summary>
    public static TheoryData<string, string> RefusedRuns => new()
    {
        { "--data-dir /dev/null", "--data-dir: \"/dev/null\" is not a folder" },
        { "--data-dir {file}/data", "--data-dir: \"{file}\" is not a folder" },
        { "--data-dir /proc/meadowline-data", "--data-dir: the folder \"/proc/meadowline-data\" cannot be made" },
        { "--start-screen selVagon --wagons 23,23,5 --data-dir {dir}/data", "--wagons: \"23,23,5\" names a wagon twice" },
        { "--start-screen selVagon --wagons 2,23,5 --data-dir {dir}/data",
            "--wagons: wagon 23 is locked until the bank holds 85 medals; wagon 5 is locked until the bank holds 1 medal" },
    };

    [Theory]
    [MemberData(nameof(RefusedRuns))]
    public void A_bad_data_folder_or_wagons_a_child_could_not_place_are_refused_with_the_usage_and_status_2(string line, string why)
    {
        // The placeholders are filled in before the line is split at its spaces, so neither path
        // may contain a space.
        var (status, err) = RunInScratch((dir, file) => line.Replace("{file}", file).Replace("{dir}", dir).Split(' '));
        Assert.Equal(2, status);
        Assert.StartsWith(why, err);
        Assert.Contains("Usage: MeadowLine", err);
    }

    /// <summary>
    /// The rows test the edges. A bank of 5 opens wagon 6 but not wagon 7, which needs 6 medals,
    /// and a bank of 85 is just enough for wagon 23, so reaching the number is sufficient. A null
    /// problem means that the wagons may be placed.
    /// </summary>
    [Theory]
    [InlineData(0, "0,1,2", null)]
    [InlineData(0, "2,5", "--wagons: wagon 5 is locked until the bank holds 1 medal")]
    [InlineData(5, "6,7", "--wagons: wagon 7 is locked until the bank holds 6 medals")]
    [InlineData(85, "23,22,21", null)]
    public void Wagons_are_placed_only_where_the_bank_has_opened_them(int bank, string wagons, string? problem)
    {
        var dir = Directory.CreateTempSubdirectory("meadowline-locks-").FullName;
        try
        {
            // The bank is stored under the key "m". The file has to be written before the store is
            // made, so that the store finds it there.
            File.WriteAllText(Path.Combine(dir, Host.KeyValueStore.FileName), $"{{\"m\": {bank}}}");
            // Declared inside the try, so the folder is released before the finally block deletes
            // it.
            using var folder = Host.DataFolder.Open(dir);
            var store = new Host.KeyValueStore(folder, new Host.Log(null, false));
            var c = CommandLine.Parse(new[] { "--start-screen", "selVagon", "--wagons", wagons });
            Assert.Equal(problem, c.LockedWagonsProblem(C_db.f_LockStates(store)));
        }
        finally { Directory.Delete(dir, true); }
    }
}
