/*
 * Checks the saved progress: the medal bank under key m and the list of wagon thresholds under key
 * v. C_db works on the world's KeyValueStore, and f_Get_dbVagon turns bank and thresholds into one
 * number per wagon, 0 for an open one and otherwise the threshold still to be reached. The first
 * tests cover these rules and the wagon catalogue. The later ones put text or damaged files in
 * place before a GameRun starts on that folder, then look at the bank, the log and the files left
 * behind.
 */
using Game.Core;
using Game.Menu;
using Game.Tests.Support;
using Host;

namespace Game.Tests.Core;

public class ProgressStoreTests
{
    static KeyValueStore Store(GameRun run) => run.World.Store;

    [Fact]
    public void A_fresh_start_writes_the_defaults_and_opens_only_the_first_three_wagons()
    {
        using var run = new GameRun();
        run.Frames(1);
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, Store(run).GetInt("m", -1));
        Assert.Equal(C_db.DefaultThresholds, Store(run).GetString("v"));
        var locks = C_db.f_Get_dbVagon();
        Assert.Equal(new[] { 0, 0, 0, 1, 1, 1 }, locks.Take(6));
        Assert.Equal(85, locks[23]);
        // The file is read straight from disk, so the store has to be flushed first.
        Store(run).Flush();
        Assert.Contains("\"v\"", File.ReadAllText(Path.Combine(run.DataDir, KeyValueStore.FileName)));
    }

    [Fact]
    public void The_free_wagons_are_three_colours_and_every_price_step_opens_colours_it_does_not_repeat()
    {
        var catalogue = Game.Core.Train.TrainSceneData.Vagons;
        var thresholds = C_db.DefaultThresholds.Split(',').Select(int.Parse).ToArray();
        // The catalogue and the threshold list are matched by index, so both need the same length.
        Assert.Equal(C_db.WagonCount, catalogue.Length);
        // Each picture once, listed with the colour it is drawn in (wagon_N is colour N / 3).
        Assert.Equal(Enumerable.Range(0, 24), catalogue.Select(v => int.Parse(v.art.Body["train/wagon_".Length..])).Order());
        Assert.All(catalogue, v => Assert.Equal((int)v.colour, int.Parse(v.art.Body["train/wagon_".Length..]) / 3));

        // Wagons with the same threshold form one step. GroupBy keeps the order of first
        // appearance, so steps[0] holds the free wagons and steps[1] those for one medal.
        var steps = Enumerable.Range(0, catalogue.Length).GroupBy(i => thresholds[i]).Select(g => g.Select(i => catalogue[i].colour).ToList()).ToList();
        Assert.Equal(3, steps[0].Distinct().Count());
        Assert.Empty(steps[1].Intersect(steps[0])); // the first medal opens three colours that were not free
        Assert.All(steps, step => Assert.Equal(step.Count, step.Distinct().Count()));
    }

    /// <summary>
    /// With 5 medals wagon 6 (threshold 5) is open and wagon 7 still shows 6; with 4, wagon 6 shows
    /// its 5. Wagon 23 is the last, so its expected next value is not used.
    /// </summary>
    [Theory]
    [InlineData(5, 6, 0, 6)]     // a bank equal to a threshold opens that wagon
    [InlineData(85, 23, 0, 0)]
    [InlineData(4, 6, 5, 6)]
    public void The_bank_opens_every_wagon_whose_threshold_it_reaches(int bank, int wagon, int expectWagon, int expectNext)
    {
        using var run = new GameRun();
        run.Frames(1);
        C_db.f_AddMoney(bank);
        var locks = C_db.f_Get_dbVagon();
        Assert.Equal(expectWagon, locks[wagon]);
        if (wagon + 1 < locks.Length) Assert.Equal(expectNext, locks[wagon + 1]);
    }

    /// <summary>
    /// Each piece that is missing or not a number takes the default at its own index: in the fourth
    /// case the x at index 4 becomes 1. The readable pieces equal the defaults, so all five cases
    /// end in the same list.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0,0,0,1")]
    [InlineData("0,0,0,1,1,1,5,6,8,10,15,20,30,35,40,45,55,55,65,65,75,75,85,85,")]
    [InlineData("0,0,0,1,x,1,5,6,8,10,15,20,30,35,40,45,55,55,65,65,75,75,85,85")]
    [InlineData("0;0;0")]
    public void An_unreadable_threshold_list_falls_back_piece_by_piece_and_is_left_as_stored(string stored)
    {
        using var run = new GameRun();
        run.Frames(1);
        Store(run).SetString("v", stored);
        var locks = C_db.f_Get_dbVagon();
        Assert.Equal(C_db.WagonCount, locks.Length);
        Assert.Equal(new[] { 0, 0, 0, 1, 1, 1, 5, 6, 8, 10, 15, 20, 30, 35, 40, 45, 55, 55, 65, 65, 75, 75, 85, 85 }, locks);
        Assert.Equal(stored, Store(run).GetString("v"));
        // One warning is logged for the whole list, even when many pieces are bad.
        Assert.Single(run.Log, l => l.StartsWith("Wagon thresholds"));
    }

    [Fact]
    public void A_stored_list_stays_in_force_and_init_never_overwrites_it()
    {
        using var run = new GameRun();
        run.Frames(1);
        // All thresholds are 0 except the last, which is 2. Had f_Init written the defaults again,
        // wagon 23 would show 85.
        Store(run).SetString("v", "0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,2");
        C_db.f_Init();
        Assert.Equal(2, C_db.f_Get_dbVagon()[23]);
    }

    [Fact]
    public void The_bank_stops_at_the_largest_int()
    {
        using var run = new GameRun();
        run.Frames(1);
        // The bank is 3 short of the limit, so adding 10 would wrap to a negative number if the
        // sum were not capped.
        C_db.f_AddMoney(int.MaxValue - 3);
        C_db.f_AddMoney(10);
        Assert.Equal(int.MaxValue, C_db.f_GetMoney());
    }

    /// <summary>
    /// Each stored value carries its own JSON quotes, so the bank arrives as a string. Spaces
    /// around a whole number are accepted; a fraction, an exponent, letters or nothing are not, and
    /// null stands for a bank that starts at 0.
    /// </summary>
    [Theory]
    [InlineData("\"12\"", 12)]
    [InlineData("\" 12 \"", 12)]
    [InlineData("\"abc\"", null)]
    [InlineData("\"\"", null)]
    [InlineData("\"12.5\"", null)]
    [InlineData("\"1e3\"", null)]
    public void A_bank_stored_as_text_is_read_where_it_is_a_number_and_otherwise_kept_aside_with_a_warning(string stored, int? bank)
    {
        // A folder with a fresh name per case keeps the runs apart and lets the file exist before
        // the game first reads it.
        var dir = Path.Combine(Path.GetTempPath(), "meadowline-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        string file = Path.Combine(dir, KeyValueStore.FileName), text = $"{{\"m\": {stored}, \"v\": \"{C_db.DefaultThresholds}\"}}";
        File.WriteAllText(file, text);
        using var run = new GameRun(dir);
        run.Frames(1);
        Assert.Equal(bank ?? 0, C_db.f_GetMoney());
        C_db.f_AddMoney(1);
        run.World.Store.Flush();
        // After the next change the bank is written as a plain number: 12 becomes 13, an
        // unreadable one becomes 1.
        Assert.Contains($"\"m\": {(bank ?? 0) + 1}", File.ReadAllText(file));

        var warnings = run.Log.Where(l => l.Contains("medal bank")).ToList();
        var copies = Directory.GetFiles(dir, "progress.json.damaged-*");
        if (bank != null)
        {
            Assert.Empty(warnings);
            Assert.Empty(copies);
        }
        else
        {
            var kept = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Assert.Single(copies))).RootElement;
            // Both sides are parsed, so the kept copy is compared by its value and not by its
            // formatting.
            Assert.Equal(System.Text.Json.JsonDocument.Parse(stored).RootElement.GetString(), kept.GetProperty("m").GetString());
            Assert.Contains(Path.GetFileName(copies[0]), Assert.Single(warnings));
        }
    }

    [Fact]
    public void Progress_survives_a_restart_and_a_corrupt_file_falls_back_to_the_backup()
    {
        var dir = Path.Combine(Path.GetTempPath(), "meadowline-tests", Guid.NewGuid().ToString("N"));
        using (var run = new GameRun(dir))
        {
            run.Frames(1);
            // The frames between the two additions let the bank of 3 be saved before the 4 is
            // added, so an earlier state exists for the backup.
            C_db.f_AddMoney(3);
            run.Frames(1);
            C_db.f_AddMoney(4);
            run.Frames(1);
            run.World.Store.Flush();
        }
        // The JSON breaks off in the middle, so the 7 in it must not be used even though it is the
        // right total.
        File.WriteAllText(Path.Combine(dir, KeyValueStore.FileName), "{\"m\": 7, \"v\": ");
        using (var run = new GameRun(dir))
        {
            run.Frames(1);
            // The bank falls back to 3, the save before the last one, so only the latest addition
            // is lost. The game still opens on its first screen, and one copy of the broken file
            // is kept.
            Assert.Equal(3, C_db.f_GetMoney());
            Assert.Equal(C_Enums.Scene.input, C_Menu.me_scenaCur);
            Assert.Single(Directory.GetFiles(dir, "progress.json.corrupt-*"));
        }
    }
}
