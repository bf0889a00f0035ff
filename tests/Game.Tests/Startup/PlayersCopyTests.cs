/*
 * Checks the line with the game's name and version on the console and in the log, the place where
 * the assets are looked for, and the choice of font for the lettering. Tests that write to disk
 * use a temporary folder and delete it afterwards. Console.Out and the font list set by
 * SvgRasterizer.UseFonts both outlast a test, so they are restored in finally blocks, the font
 * list by passing null.
 */
using Game.Core;
using Game.Startup;
using Host;
using Host.Desktop;
using SkiaSharp;

namespace Game.Tests.Startup;

/// <summary>What a player's copy of the game needs to find and tell: its files, its lettering and its version.</summary>
public class PlayersCopyTests
{
    /// <summary>
    /// Taken from the built assembly, so the expected text follows the project's version without an
    /// edit here. The fourth part, the revision, is left out.
    /// </summary>
    static string ProjectVersion
    {
        get
        {
            var v = typeof(GameSetup).Assembly.GetName().Version;
            Assert.NotNull(v);
            return $"{v.Major}.{v.Minor}.{v.Build}";
        }
    }

    [Fact]
    public void The_version_option_prints_the_game_s_name_and_version_and_ends_before_anything_else()
    {
        var dir = Directory.CreateTempSubdirectory("meadowline-version-").FullName;
        try
        {
            var output = new StringWriter();
            var old = Console.Out;
            Console.SetOut(output);
            int status;
            // A data folder is passed as well, so that its absence afterwards shows the program
            // stopped after printing.
            try { status = Game.Program.Main(new[] { "--version", "--data-dir", Path.Combine(dir, "data") }); }
            finally { Console.SetOut(old); }
            Assert.Equal(0, status);
            // The whole output is compared, so a further line of any kind would fail.
            Assert.Equal(GameSetup.NameAndVersion + Environment.NewLine, output.ToString());
            Assert.StartsWith($"Meadow Line {ProjectVersion}", output.ToString());
            Assert.False(Directory.Exists(Path.Combine(dir, "data")), "the game went on past printing its version");
        }
        finally { Directory.Delete(dir, recursive: true); }
    }

    [Fact]
    public void Each_run_s_log_begins_with_the_game_s_name_and_version_after_the_lines_of_earlier_runs()
    {
        var dir = Directory.CreateTempSubdirectory("meadowline-log-").FullName;
        try
        {
            // The earlier line ends with a line break, so the new run's first entry starts on a
            // line of its own. Three lines at the end show that the log was added to and not
            // replaced.
            File.WriteAllText(Path.Combine(dir, GameSetup.LogName), "10:00:00.000 INFO an earlier run\n");
            // Both objects are disposed before the file is read, so the log has been written out
            // and closed by then.
            using (var folder = DataFolder.Open(dir))
            using (var log = GameSetup.OpenLog(folder))
                log.Info("Scene loaded: \"preloader\"");
            var lines = File.ReadAllLines(Path.Combine(dir, GameSetup.LogName));
            Assert.Equal(3, lines.Length);
            // Cuts the line at the first plus sign or bracket, so that only the plain version is
            // compared: "1.2.3+abc" would be checked as "1.2.3". The next check takes the full
            // text, with whatever follows the number.
            Assert.EndsWith($" INFO Meadow Line {ProjectVersion}", lines[1].Split('+', '(')[0].TrimEnd());
            Assert.EndsWith(GameSetup.NameAndVersion, lines[1]);
            Assert.EndsWith("Scene loaded: \"preloader\"", lines[2]);
        }
        finally { Directory.Delete(dir, recursive: true); }
    }

    /// <summary>
    /// Only a MacOS folder within Contents within an .app folder counts as a bundle. The last two
    /// rows have the same folder names without the .app and get assets beside the program. A
    /// closing slash makes no difference.
    /// </summary>
    [Theory]
    [InlineData("/Applications/Meadow Line.app/Contents/MacOS/", "/Applications/Meadow Line.app/Contents/Resources/assets")]
    [InlineData("/Users/ana/Downloads/Meadow Line.app/Contents/MacOS", "/Users/ana/Downloads/Meadow Line.app/Contents/Resources/assets")]
    [InlineData("/home/ana/games/MeadowLine/", "/home/ana/games/MeadowLine/assets")]
    [InlineData("/home/ana/MacOS/", "/home/ana/MacOS/assets")]
    [InlineData("/home/ana/Contents/MacOS/", "/home/ana/Contents/MacOS/assets")]
    public void The_game_s_files_are_found_beside_the_executable_or_in_a_mac_bundle_s_resources(string programDir, string assets) =>
        Assert.Equal(assets, GameFiles.FindAssets(programDir));

    [Fact]
    public void The_lettering_is_drawn_from_the_game_s_own_font_files_before_any_installed_font_of_the_family()
    {
        try
        {
            SvgRasterizer.UseFonts(GameFiles.FontFiles);
            foreach (var (bold, weight) in new[] { (true, 700), (false, 400) })
            {
                var face = SvgRasterizer.Face(Fonts.Rounded, bold);
                Assert.Equal(Fonts.Rounded, face.FamilyName);
                Assert.Equal(weight, face.FontStyle.Weight);
                // An installed copy of the font would have the same family name and weight, so
                // only comparing the objects shows that the game's own file was used.
                Assert.NotSame(SKFontManager.Default.MatchFamily(Fonts.Rounded, bold ? SKFontStyle.Bold : SKFontStyle.Normal), face);
            }
            Assert.True(File.Exists(Path.Combine(GameFiles.AssetsDir, "fonts", "OFL.txt")), "the font's licence travels with it");
        }
        finally { SvgRasterizer.UseFonts(null); }
    }

    [Fact]
    public void A_font_file_that_cannot_be_read_is_named_and_its_family_comes_from_the_installed_fonts()
    {
        var output = new StringWriter();
        var old = Console.Out;
        Console.SetOut(output);
        try
        {
            SvgRasterizer.UseFonts(new[] { "/nonexistent/Quicksand-Bold.ttf" });
            // A machine without this family gives null here. The expected face is then the one the
            // rasterizer picks when no family is named, so the test does not depend on what is
            // installed.
            var installed = SKFontManager.Default.MatchFamily(Fonts.Rounded, SKFontStyle.Bold) ?? SvgRasterizer.Face(null, true);
            Assert.Same(installed, SvgRasterizer.Face(Fonts.Rounded, true));
        }
        finally
        {
            // The console goes back before the final check, while the text already captured stays
            // in the writer.
            Console.SetOut(old);
            SvgRasterizer.UseFonts(null);
        }
        Assert.Contains("/nonexistent/Quicksand-Bold.ttf could not be read", output.ToString());
    }
}
