/*
 * Exercises the data folder, the log and the stored progress on a real file system, including
 * folders that cannot be used, a folder already in use, and odd things found under the log's name.
 * Tests of whole runs start a host on a folder, change a value, flush, and then read the log lines
 * and the files. Tests of the log alone open it directly, each time in a using block, so that it
 * is closed before the file is read or opened again. Some need Unix: /dev/null, /proc, mkfifo and
 * chattr.
 */
namespace Host.Tests.Storage;

public class DataFolderTests : StorageFixture
{
    /// <summary>
    /// Each row pairs a kind of folder, which Target turns into a path, with words the warning must
    /// hold.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "regular file", "is not a folder" },
        { "/dev/null", "is not a folder" },
        { "under a file", "is not a folder" },
        { "under /proc", "cannot be created" },
        { "relative", "not an absolute path" },
    };

    string Target(string kind)
    {
        // Made for each kind, even those that do not use it, because the test reads the file at
        // its end to see that it is unchanged.
        var file = Victim();
        return kind switch
        {
            "regular file" => file,
            "/dev/null" => "/dev/null",
            "under a file" => Path.Combine(file, "MeadowLine"),
            "under /proc" => "/proc/meadowline-tests/MeadowLine",
            _ => Path.Combine(".local", "share", "MeadowLine"),
        };
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_folder_that_cannot_be_used_gives_one_warning_and_a_run_that_keeps_progress_in_memory(string kind, string why)
    {
        var target = Target(kind);
        using var host = new Headless.HeadlessHost(new WorldOptions { DataDir = target, LogName = "meadowline.log", EchoLogToConsole = false });
        host.World.Store.SetInt("m", 4);
        host.Frames(3);
        host.World.Store.Flush();

        // A single line after a set, three frames and a flush shows that the warning is not
        // repeated when progress is to be written.
        var warning = Assert.Single(host.World.Log.Lines);
        Assert.Contains(why, warning);
        Assert.EndsWith("progress is kept for this run only", warning);
        Assert.Equal(4, host.World.Store.GetInt("m"));
        // A relative path would resolve against the working folder, so a folder made there would
        // show that it had been used after all.
        Assert.False(Directory.Exists(Path.GetFullPath(".local")), "the data folder landed in the working folder");
        Assert.Equal("the user's own file", File.ReadAllText(Path.Combine(Outside, "victim.txt")));
    }

    [Fact]
    public void A_second_run_on_a_folder_in_use_is_told_so_and_neither_loses_the_other_s_log_or_progress()
    {
        var options = new WorldOptions { DataDir = Dir, LogName = "meadowline.log", EchoLogToConsole = false };
        using var first = new Headless.HeadlessHost(options);
        first.World.Log.Info("first run's line");
        first.World.Store.SetInt("m", 1);
        // Flushed before the second run starts, since that run reads 1 from the file.
        first.World.Store.Flush();

        using (var second = new Headless.HeadlessHost(options))
        {
            first.World.MakeCurrent();
            Assert.Contains(second.World.Log.Lines, l => l.Contains("is in use by another copy of the game"));
            Assert.Equal(1, second.World.Store.GetInt("m"));
            second.World.Store.SetInt("m", 2);
            second.Frames(3);
        }
        // The second run has ended by now, so this also shows that its end did not take the folder
        // or the log from the first.
        first.World.MakeCurrent();
        first.World.Log.Info("first run goes on");
        first.World.Store.SetInt("m", 3);
        first.World.Store.Flush();

        var log = File.ReadAllText(InDir("meadowline.log"));
        Assert.Contains("first run's line", log);
        Assert.Contains("first run goes on", log);
        Assert.Contains("3", File.ReadAllText(ProgressPath));
        // The backup holds the progress from before the last flush. It is 1 because the second
        // run's 2 never reached the file; had it been written, the first run's 3 would have pushed
        // 2 in here.
        Assert.Contains("1", File.ReadAllText(ProgressPath + ".bak"));
    }

    [Fact]
    public void The_log_is_added_to_across_runs_and_a_planted_link_is_set_aside_not_followed()
    {
        var victim = Victim();
        File.CreateSymbolicLink(InDir("meadowline.log"), victim);
        using (var log = new Log(InDir("meadowline.log"), false)) log.Info("one");
        using (var log = new Log(InDir("meadowline.log"), false)) log.Info("two");

        Assert.Equal("the user's own file", File.ReadAllText(victim));
        var text = File.ReadAllText(InDir("meadowline.log"));
        // IndexOf gives -1 for text that is missing, which would pass as coming first, so the
        // presence of "one" is checked as well.
        Assert.True(text.IndexOf("one", StringComparison.Ordinal) < text.IndexOf("two", StringComparison.Ordinal) && text.Contains("one"));
        // One entry, not two: the first opening moved the link away, and the second found a
        // regular file and added to it.
        Assert.Single(Directory.GetFileSystemEntries(Dir, "meadowline.log.aside-*"));
    }

    [Fact]
    public void A_log_grown_past_its_limit_starts_afresh_and_keeps_the_old_lines_beside_it()
    {
        // One byte for each character, so the file is a single byte over the limit. The exact
        // length found again under the old name shows that it was kept whole.
        File.WriteAllText(InDir("meadowline.log"), new string('x', (int)Log.SizeLimit + 1));
        using (var log = new Log(InDir("meadowline.log"), false)) log.Info("new run");
        Assert.True(new FileInfo(InDir("meadowline.log")).Length < 200);
        Assert.Equal(Log.SizeLimit + 1, new FileInfo(InDir("meadowline.log.old")).Length);
    }

    [Fact]
    public async Task An_empty_log_left_by_a_killed_run_is_simply_used_and_a_pipe_under_its_name_is_set_aside()
    {
        File.WriteAllBytes(InDir("meadowline.log"), []);
        using (var log = new Log(InDir("meadowline.log"), false)) log.Info("after the kill");
        Assert.Contains("after the kill", File.ReadAllText(InDir("meadowline.log")));
        // The pattern would also match a file set aside or an old log, so an empty file must cause
        // neither.
        Assert.Equal(new[] { "meadowline.log" }, Directory.GetFileSystemEntries(Dir, "meadowline.log*").Select(Path.GetFileName));

        File.Delete(InDir("meadowline.log"));
        Run("mkfifo", InDir("meadowline.log"));
        // Opening a pipe for writing can block until someone reads from it. Run as a task against
        // a delay of 10 seconds, a hang fails the test and does not stall it.
        var opening = Task.Run(() => { using var log = new Log(InDir("meadowline.log"), false); log.Info("beside the pipe"); });
        Assert.True(await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(10))) == opening, "opening the log never waits on a pipe");
        // Passes on any exception from the task, which WhenAny does not throw.
        await opening;
        Assert.Contains("beside the pipe", File.ReadAllText(InDir("meadowline.log")));
        Assert.Single(Directory.GetFileSystemEntries(Dir, "meadowline.log.aside-*"));
    }

    [Fact]
    public void A_full_log_whose_old_name_is_a_folder_is_moved_aside_under_another_name_and_logging_goes_on()
    {
        // A folder under the old name blocks the usual move, so each of the two runs must find a
        // dated name of its own.
        Directory.CreateDirectory(InDir("meadowline.log.old"));
        for (int run = 0; run < 2; run++)
        {
            File.WriteAllText(InDir("meadowline.log"), new string('x', (int)Log.SizeLimit + 1));
            using (var log = new Log(InDir("meadowline.log"), false)) log.Info($"run {run}");
            Assert.Contains($"run {run}", File.ReadAllText(InDir("meadowline.log")));
            Assert.True(new FileInfo(InDir("meadowline.log")).Length < 200);
            Thread.Sleep(5); // the dated names are to the millisecond
        }
        Assert.True(Directory.Exists(InDir("meadowline.log.old")));
        var moved = Directory.GetFiles(Dir, "meadowline.log.old-*");
        Assert.Equal(2, moved.Length);
        Assert.All(moved, f => Assert.Equal(Log.SizeLimit + 1, new FileInfo(f).Length));
    }

    [Fact]
    public void A_line_break_in_the_data_folder_s_name_never_splits_a_log_line()
    {
        // Holds three characters that can break a line: a line feed, a carriage return and the
        // Unicode line separator.
        var odd = InDir("two\nlines\r\u2028folder");
        // The parent here is a file, so opening is refused and the warning has to quote a path
        // with a line feed in it.
        var refused = DataFolder.Open(Path.Combine(Victim(), "under\na file")).Warning;
        Assert.NotNull(refused);
        using (var host = new Headless.HeadlessHost(new WorldOptions { DataDir = odd, LogName = "meadowline.log", EchoLogToConsole = false }))
        {
            host.World.Log.Info($"Screenshot saved: {Path.Combine(odd, "shot.png")}");
            host.World.Log.Warning(refused);
        }
        var text = File.ReadAllText(Path.Combine(odd, "meadowline.log"));
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // A broken line would leave a tail without time and level, which the pattern rejects. The
        // split is at line feeds only, so the pattern itself rules out the other two characters.
        Assert.All(lines, l => Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} (INFO|WARN|ERROR) [^\r\u2028]*$", l));
        // A verbatim string: the log must show backslash escapes in place of the characters
        // themselves.
        Assert.Contains(lines, l => l.Contains(@"two\nlines\r\u2028folder/shot.png"));
        Assert.Contains(lines, l => l.Contains(@"under\na file"));
    }

    [Fact]
    public void An_immutable_folder_is_read_but_never_written_and_warned_about_once()
    {
        var store = Restart();
        store.SetInt("m", 5);
        store.Flush();
        LetGo();
        // On Linux, nothing can be created, renamed or removed in a folder with this attribute,
        // though its files can still be read. Setting it takes root rights and a file system that
        // knows it.
        Run("chattr", "+i", Dir);
        try
        {
            using var host = new Headless.HeadlessHost(new WorldOptions { DataDir = Dir, LogName = "meadowline.log", EchoLogToConsole = false });
            Assert.Equal(5, host.World.Store.GetInt("m"));
            host.World.Store.SetInt("m", 6);
            host.Seconds(2);
            host.World.Store.Flush();
            var line = Assert.Single(host.World.Log.Lines); Assert.True(line.Contains("cannot be written"), line);
        }
        finally { Run("chattr", "-i", Dir); }
        // The 6 lived in memory for that run only, so a new start finds the 5 flushed before.
        Assert.Equal(5, Restart().GetInt("m"));
    }
}
