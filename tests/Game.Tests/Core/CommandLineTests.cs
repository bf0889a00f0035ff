/*
 * Tests the command line at two levels: CommandLine.Parse for reading and refusing options, and
 * Program.Main for the exit status and the text a user sees. The tests of Main swap the
 * process-wide error stream for a writer and put it back in a finally block, so a failed assertion
 * cannot leave later tests without it.
 */
using Game.Core;

namespace Game.Tests.Core;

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
        // Relative paths come back absolute, resolved against the current directory.
        Assert.Equal(Path.GetFullPath("d"), c.DataDir);
        Assert.Equal(42, c.Seed);
        Assert.Equal(2.5, c.ExitAfter);
        Assert.Equal(Path.GetFullPath("s.png"), c.ScreenshotPath);
        Assert.Equal(Path.GetFullPath("cap"), c.CaptureDir);
        Assert.Equal(0.5, c.CaptureEvery);
    }

    /// <summary>
    /// The cases cover an unknown option, malformed or out-of-range values, and an option with its
    /// value missing. NaN needs its own case because it parses as a double, yet a test for being
    /// below zero is false for it.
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
        try { Assert.Equal(2, Game.Program.Main(new[] { "--frobnicate" })); }
        finally { Console.SetError(old); }
        Assert.Contains("Unknown option: --frobnicate", err.ToString());
        Assert.Contains("Usage: MeadowLine", err.ToString());
    }

    /// <summary>
    /// The braces are placeholders, filled in by the test once its temporary directory exists. The
    /// targets fail in different ways: a path below a plain file, a file where a directory is
    /// needed, a directory where a file is needed, and /proc, where Linux lets no directory be
    /// made.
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

    [Theory]
    [MemberData(nameof(UnmakeableTargets))]
    public void An_output_that_cannot_be_made_is_refused_with_status_2_before_the_window_opens(string option, string target)
    {
        var dir = Directory.CreateTempSubdirectory("meadowline-targets-").FullName;
        try
        {
            var file = Path.Combine(dir, "plain-file");
            File.WriteAllText(file, "mine");
            var err = new StringWriter();
            var old = Console.Error;
            Console.SetError(err);
            int status;
            // The data directory is a path that does not exist yet, so its absence afterwards
            // shows that Main stopped before setting the game up.
            try { status = Game.Program.Main(new[] { option, target.Replace("{file}", file).Replace("{dir}", dir), "--data-dir", Path.Combine(dir, "data") }); }
            finally { Console.SetError(old); }
            Assert.Equal(2, status);
            Assert.StartsWith(option + ": ", err.ToString());
            // The refused target may be this very file, so its content must survive the check.
            Assert.Equal("mine", File.ReadAllText(file));
            Assert.False(Directory.Exists(Path.Combine(dir, "data")), "the game went on past the check");
        }
        finally { Directory.Delete(dir, true); }
    }
}
