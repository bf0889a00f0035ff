/*
 * Runs KeyValueStore against real files in a temporary folder. A test sets values, writes them out
 * with Flush, and calls Restart for a new store that can know only what the files hold. Many tests
 * begin with SavedTwice, which leaves different numbers in the progress file and its backup, so
 * the number read back tells which of the two was used. Damaged files, links and folders are
 * planted before the Restart that has to cope with them, or under a running store to make its
 * saves fail. Restart also disposes the data folder of the run before, so each test is done with
 * one store before it asks for the next.
 */
namespace Host.Tests.Storage;

public class KeyValueStoreTests : StorageFixture
{
    /// <summary>
    /// The second Flush turns the first value into the backup: SavedTwice(7, 8) leaves 8 in the
    /// progress file and 7 in the .bak file.
    /// </summary>
    KeyValueStore SavedTwice(int first, int second)
    {
        var s = Restart();
        s.SetInt("m", first);
        s.Flush();
        s.SetInt("m", second);
        s.Flush();
        return s;
    }

    [Fact]
    public void Values_survive_a_restart_and_the_previous_file_is_kept_as_backup()
    {
        var s = Restart();
        s.SetInt("m", 12);
        s.SetString("v", "0,1,2");
        s.Flush();
        s.SetInt("m", 13);
        s.Flush();
        var again = Restart();
        Assert.Equal(13, again.GetInt("m"));
        Assert.Equal("0,1,2", again.GetString("v"));
        Assert.Contains("12", File.ReadAllText(ProgressPath + ".bak"));
        // The whole folder is compared, so a leftover temporary file fails the test just as a
        // missing backup does. The names are sorted because the listing has no promised order.
        Assert.Equal(new[] { "meadowline.lock", "progress.json", "progress.json.bak" },
            Directory.GetFileSystemEntries(Dir).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// An object cut short, a top-level array, a nested value, control characters, a repeated key
    /// and an empty file. Some of these are well-formed JSON, so the store must also refuse shapes
    /// it does not keep, not only text that fails to parse.
    /// </summary>
    [Theory]
    [InlineData("{ \"m\": 4, ")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"m\": {\"nested\": 1}}")]
    [InlineData("\u0000\u0001garbage")]
    [InlineData("{\"m\": 9, \"m\": 9}")]
    [InlineData("")]
    public void A_corrupt_file_is_set_aside_and_the_backup_is_used(string corrupt)
    {
        SavedTwice(7, 8);
        File.WriteAllText(ProgressPath, corrupt);
        var again = Restart();
        Assert.Equal(7, again.GetInt("m"));
        var aside = Assert.Single(Directory.GetFiles(Dir, "progress.json.corrupt-*"));
        // The rejected text has to survive unchanged under its new name.
        Assert.Equal(corrupt, File.ReadAllText(aside));
    }

    [Fact]
    public void A_file_past_the_size_limit_is_set_aside_unread()
    {
        SavedTwice(7, 8);
        // The padding alone is as long as the limit, so the JSON around it takes the file past it.
        // The text is well formed and holds 1, so reading 7 shows that size, not content, ruled it
        // out.
        File.WriteAllText(ProgressPath, "{\"m\": 1, \"pad\": \"" + new string('x', (int)KeyValueStore.SizeLimit) + "\"}");
        Assert.Equal(7, Restart().GetInt("m"));
        Assert.Single(Directory.GetFiles(Dir, "progress.json.corrupt-*"));
    }

    [Fact]
    public void A_corrupt_file_and_a_corrupt_backup_start_from_defaults_on_every_later_start()
    {
        File.WriteAllText(ProgressPath, "not json");
        File.WriteAllText(ProgressPath + ".bak", "{\"m\": 1, \"m\": 2}");
        var s = Restart();
        Assert.False(s.HasKey("m"));
        Assert.Equal(5, s.GetInt("m", 5));
        s.SetInt("m", 1);
        s.Flush();
        Assert.Equal(1, Restart().GetInt("m"));
        // The pattern matches the set-aside backup too, so 2 means one of each. It is counted
        // after a further restart, which shows that the newly saved file was not set aside as
        // well.
        Assert.Equal(2, Directory.GetFiles(Dir, "progress.json*.corrupt-*").Length);
    }

    [Fact]
    public void Values_keep_their_kind_and_deleted_keys_are_gone()
    {
        var s = Restart();
        s.SetInt("n", int.MaxValue);
        s.SetString("text", "a,b");
        s.DeleteKey("text");
        s.Flush();
        var again = Restart();
        Assert.Equal(int.MaxValue, again.GetInt("n"));
        // The kind is kept over the restart: GetString does not turn the stored int into its
        // digits.
        Assert.Equal("", again.GetString("n"));
        Assert.False(again.HasKey("text"));
    }

    /// <summary>What a text editor may make of the file when it is opened and saved again.</summary>
    public static TheoryData<string, byte[]> EditorSaves => new()
    {
        { "UTF-8 with a byte order mark", [0xEF, 0xBB, 0xBF, .. "{\"m\": 12, \"v\": \"0,1\"}"u8] },
        { "Windows line ends and a last newline", "{\r\n  \"m\": 12,\r\n  \"v\": \"0,1\"\r\n}\r\n"u8.ToArray() },
        { "tabs and blank lines", "\n\t{\n\n\t\"m\":\t12 ,\n\t\"v\": \"0,1\"}\n\n"u8.ToArray() },
        { "UTF-16 with a byte order mark", [.. System.Text.Encoding.Unicode.GetPreamble(), .. System.Text.Encoding.Unicode.GetBytes("{\r\n\"m\": 12, \"v\": \"0,1\"}\r\n")] },
    };

    [Theory, MemberData(nameof(EditorSaves))]
    public void A_file_saved_again_in_a_text_editor_is_read_as_it_is(string how, byte[] bytes)
    {
        File.WriteAllBytes(ProgressPath, bytes);
        var s = Restart();
        Assert.True(s.GetInt("m") == 12 && s.GetString("v") == "0,1", how);
        // A different encoding or other white space must not be taken for corruption.
        Assert.Empty(Directory.GetFiles(Dir, "progress.json.corrupt-*"));
    }

    /// <summary>
    /// Text counts only if all of it, apart from spaces around it, is a decimal number that fits an
    /// int: " -7 " gives -7, while "12 medals", "0x0C" and 99999999999 (above int.MaxValue) are
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("12", true, 12)]
    [InlineData("\" -7 \"", true, -7)]
    [InlineData("\"12\"", true, 12)]
    [InlineData("\"twelve\"", false, 0)]
    [InlineData("\"12 medals\"", false, 0)]
    [InlineData("\"0x0C\"", false, 0)]
    [InlineData("\"99999999999\"", false, 0)]
    public void An_int_written_as_text_is_read_as_the_number_it_plainly_is(string stored, bool read, int value)
    {
        File.WriteAllText(ProgressPath, $"{{\"m\": {stored}}}");
        var s = Restart();
        Assert.Equal(read, s.TryGetInt("m", out int got));
        // On refusal TryGetInt gives 0 but GetInt gives the caller's default: for "twelve", got is
        // 0 and GetInt("m", 5) returns 5.
        Assert.Equal(value, got);
        Assert.Equal(read ? value : 5, s.GetInt("m", 5));
    }

    public static TheoryData<string> NotRegularFiles => new() { "zero", "fifo", "folder", "link-to-file", "dangling-link" };

    /// <summary>
    /// The path must be free before the call. The kinds rely on a Unix system, with /dev/zero and
    /// the mkfifo program; an unknown kind plants nothing.
    /// </summary>
    void Plant(string kind, string path)
    {
        switch (kind)
        {
            case "zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "fifo": Run("mkfifo", path); break;
            case "folder": Directory.CreateDirectory(path); break;
            // The target is valid progress JSON, so a store that followed the link would give
            // itself away by reading 99.
            case "link-to-file": File.CreateSymbolicLink(path, Victim("{\"m\": 99}")); break;
            case "dangling-link": File.CreateSymbolicLink(path, Path.Combine(Outside, "nothing-here")); break;
        }
    }

    [Theory]
    [MemberData(nameof(NotRegularFiles))]
    public async Task A_progress_file_that_is_not_a_regular_file_is_set_aside_without_being_opened(string kind)
    {
        SavedTwice(7, 8);
        File.Delete(ProgressPath);
        Plant(kind, ProgressPath);

        // Opening a fifo waits for a writer and /dev/zero never ends, so a store that read either
        // would hang. On a task of its own, that becomes a failure after ten seconds.
        var start = Task.Run(() =>
        {
            var s = Restart();
            int found = s.GetInt("m");
            s.SetInt("m", 10);
            s.Flush();
            return found;
        });
        Assert.Same(start, await Task.WhenAny(start, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.Equal(7, await start);
        Assert.Equal(10, Restart().GetInt("m"));
        // Lists entries of every sort, because a planted folder is set aside as a folder and
        // GetFiles would miss it.
        Assert.Single(Directory.GetFileSystemEntries(Dir, "progress.json.corrupt-*"));
        if (kind == "link-to-file") Assert.Equal("{\"m\": 99}", File.ReadAllText(Path.Combine(Outside, "victim.txt")));
    }

    [Theory]
    [MemberData(nameof(NotRegularFiles))]
    public void A_backup_that_is_not_a_regular_file_is_set_aside_and_saves_go_on(string kind)
    {
        SavedTwice(7, 8);
        File.Delete(ProgressPath + ".bak");
        Plant(kind, ProgressPath + ".bak");
        var s = Restart();
        Assert.Equal(8, s.GetInt("m"));
        s.SetInt("m", 9);
        s.Flush();
        Assert.Equal(9, Restart().GetInt("m"));
        // Saving 9 makes the earlier 8 the backup, so a readable file has taken the place of what
        // was planted.
        Assert.Contains("8", File.ReadAllText(ProgressPath + ".bak"));
        if (kind == "link-to-file") Assert.Equal("{\"m\": 99}", File.ReadAllText(Path.Combine(Outside, "victim.txt")));
    }

    [Theory]
    [InlineData("progress.json.tmp")]
    [InlineData("progress.json.bak.tmp")]
    public void A_link_planted_under_a_temporary_name_is_never_written_through(string name)
    {
        var victim = Victim();
        File.CreateSymbolicLink(InDir(name), victim);
        // Two saves follow the planting, so both a progress file and a backup are written after
        // the link was put there.
        SavedTwice(1, 2);
        Assert.Equal("the user's own file", File.ReadAllText(victim));
        Assert.Equal(2, Restart().GetInt("m"));
    }

    [Fact]
    public void Fresh_files_left_by_a_killed_save_are_cleared_at_the_next_start()
    {
        SavedTwice(1, 2);
        // Unfinished JSON under both temporary name patterns. Neither holds 2, so the value read
        // next must come from the progress file.
        File.WriteAllText(ProgressPath + ".tmp-123-abc", "{\"m\": 3");
        File.WriteAllText(ProgressPath + ".bak.tmp-123-def", "{\"m\": 1");
        Assert.Equal(2, Restart().GetInt("m"));
        Assert.Empty(Directory.GetFiles(Dir, "*.tmp-*"));
    }

    [Fact]
    public void A_failing_save_waits_longer_each_time_is_logged_once_and_keeps_the_values_in_memory()
    {
        var s = SavedTwice(1, 2);
        File.Delete(ProgressPath);
        // A folder in the progress file's place makes saves fail while the rest of the data folder
        // stays writable.
        Directory.CreateDirectory(ProgressPath);
        // Plays 60 frames a second in made-up time, so the pauses pass without real waiting.
        // WaitForSaves lets a save begun in one frame finish before the next, which keeps the
        // result free of thread timing.
        void Frames(double from, double to)
        {
            for (double t = from; t < to; t += 1 / 60.0)
            {
                s.FlushIfDirty(t);
                s.WaitForSaves();
            }
        }
        s.SetInt("m", 3);
        Frames(0, 2.9);   // tried at 0 and after a pause of 1 s; the next try waits 2 s
        Assert.True(s.SaveFailing);
        Assert.Equal(3, s.GetInt("m"));
        // Two tries have failed by now, yet only one line may be logged.
        Assert.Single(Log.Lines, l => l.StartsWith("Progress could not be saved"));
        Assert.Empty(Directory.GetFiles(Dir, "*.tmp-*"));

        Directory.Delete(ProgressPath);
        // The second try came at about 1 s, so the third is due at about 3 s. With the folder
        // gone, frames before 2.98 must still not save, and those up to 3.05 must.
        Frames(2.9, 2.98);
        Assert.False(File.Exists(ProgressPath));
        Frames(2.98, 3.05);
        Assert.False(s.SaveFailing);
        Assert.Equal(3, Restart().GetInt("m"));
    }

    [Fact]
    public async Task The_file_and_its_backup_are_whole_at_every_moment_of_a_save_so_a_kill_can_never_lose_both()
    {
        var s = SavedTwice(1, 2);
        var saving = Task.Run(() =>
        {
            for (int i = 3; i < 400; i++)
            {
                s.SetInt("m", i);
                s.Flush();
            }
        });
        var seen = new List<string>();
        // Reads both files over and over while the other task saves, since any state seen here is
        // one that a kill could leave behind.
        while (!saving.IsCompleted)
            foreach (var path in new[] { ProgressPath, ProgressPath + ".bak" })
            {
                try
                {
                    var text = File.ReadAllText(path);
                    // A file cut short lacks the closing brace, and an empty one lacks the key as
                    // well.
                    if (!text.Contains("\"m\"") || !text.TrimEnd().EndsWith('}')) seen.Add($"{Path.GetFileName(path)} half written");
                }
                catch (FileNotFoundException) { seen.Add($"{Path.GetFileName(path)} missing"); }
            }
        await saving;
        Assert.Empty(seen);
        Assert.Equal(399, Restart().GetInt("m"));
    }
}
