/*
 * Checks the railway tile puzzle from three sides: the pure track functions, the stored level
 * strings, and the puzzle as played by taps. The track tests work on two parallel arrays, types
 * and rotations, both indexed by tile. The store tests leave the game unbooted and call f_Init and
 * f_Read themselves. The played tests enter through ToTunnel, act with simulated taps and presses,
 * wait with Until, and compare the live puzzle with the built-in table. Much of what they read
 * sits in static members such as C_ManagerMiniGames.m_count, so the reads happen while the test's
 * own GameRun is alive.
 */
using Game.Core;
using Game.Journey;
using Game.MiniGames.Tunnel;
using Game.Tests.Support;
using Host;
using static Game.Tests.Support.TunnelSteps;

namespace Game.Tests.MiniGames;

/// <summary>The tile model: the connection rule, the taps, and the search over the six stored levels.</summary>
public class TunnelTrackTests
{
    /// <summary>
    /// A row is a level number and a flat list of pairs. Level 3, for example, reads as tile 3
    /// tapped twice, tile 13 once and tile 16 once; a tile that is not listed needs no tap.
    /// </summary>
    public static TheoryData<int, int[]> Solutions => new()
    {
        // Tile index and taps, pairwise.
        { 0, new[] { 2, 3, 3, 1, 14, 1, 16, 1, 19, 1 } },
        { 1, new[] { 13, 2, 2, 1, 9, 1, 16, 1, 26, 1 } },
        { 2, new[] { 8, 1, 13, 1, 16, 1, 22, 1, 27, 1 } },
        { 3, new[] { 3, 2, 13, 1, 16, 1 } },
        { 4, new[] { 4, 1, 10, 1, 13, 1, 15, 1, 25, 1 } },
        { 5, new[] { 3, 2, 10, 2, 4, 1, 6, 1, 13, 1, 17, 1 } },
    };

    [Theory, MemberData(nameof(Solutions))]
    public void The_search_finds_each_levels_one_way_into_the_tunnel_and_the_untouched_level_does_not_lead_there(int level, int[] pairs)
    {
        // The built-in strings go through the same parser as stored ones, so a table entry that no
        // longer parses fails here before the search is tried.
        Assert.True(C_MG_Tunnel_Levels.f_TryParse(C_MG_Tunnel_Levels.Defaults[level], out var tiles));
        var types = tiles.Select(t => t.m_type).ToArray();
        var rotates = tiles.Select(t => t.m_rotateUp).ToArray();
        // A level that already led into the tunnel would be no puzzle, and the search would have
        // nothing to find.
        Assert.False(TunnelTrack.Run(types, rotates));

        var taps = TunnelTrack.Solve(types, rotates);
        // Pair i sits at positions 2i and 2i + 1, so the six numbers of level 3 become the three
        // entries 3:2, 13:1 and 16:1.
        var expected = Enumerable.Range(0, pairs.Length / 2).ToDictionary(i => pairs[2 * i], i => pairs[2 * i + 1]);
        // Both sides are sorted by tile because a dictionary promises no order. The match is
        // exact, so a result that listed a tile with zero taps would fail as well.
        Assert.Equal(expected.OrderBy(p => p.Key), taps.OrderBy(p => p.Key));

        // The taps are replayed one by one through Turned, which ties the search to the rule a
        // real tap follows: a count that is right by the search but wrong by the tap rule shows up
        // in the Run below.
        foreach (var (index, n) in taps)
            for (int i = 0; i < n; i++) rotates[index] = TunnelTrack.Turned(types[index], rotates[index]);
        Assert.True(TunnelTrack.Run(types, rotates));
    }

    /// <summary>
    /// The arguments are type, rotation, heading and expected turn. Headings run 0 right, 1 down, 2
    /// left, 3 up. The answer is the turn in degrees, negative for clockwise, 0 for straight on,
    /// and -1 for no way through. A train heading left (2) into 5_3 comes in from the right and
    /// leaves at the top, a clockwise quarter, hence -90; heading down (1) it leaves to the right,
    /// hence 90.
    /// </summary>
    [Theory]
    // Straights: entries 4 and 4_0 run top to bottom; 6 at rotation 1 runs left to right.
    [InlineData(4, 0, 1, 0f)]
    [InlineData(4, 0, 0, -1f)]
    [InlineData(6, 1, 2, 0f)]
    [InlineData(6, 1, 3, -1f)]
    // Curves: 5_3 joins top and right; a curve at 3 met heading right crashes.
    [InlineData(5, 3, 2, -90f)]
    [InlineData(5, 3, 1, 90f)]
    [InlineData(7, 3, 0, -1f)]
    [InlineData(7, 0, 0, -1f)]
    [InlineData(7, 1, 0, -90f)]
    [InlineData(7, 2, 3, -1f)]
    // Double curves: both arcs at once, the other way round at odd rotations.
    [InlineData(8, 0, 0, 90f)]
    [InlineData(8, 1, 0, -90f)]
    [InlineData(8, 2, 1, -90f)]
    [InlineData(8, 3, 3, 90f)]
    // No track, a rotation out of range.
    [InlineData(2, 0, 0, -1f)]
    [InlineData(7, 4, 0, -1f)]
    public void A_tile_tells_a_train_entering_with_a_heading_which_way_to_go(int type, int rotate, int heading, float expected) =>
        Assert.Equal(expected, TunnelTrack.GetRotate(type, rotate, heading));

    /// <summary>
    /// Straights and double curves have two distinct positions and wrap from 1 to 0, while a curve
    /// has four and wraps from 3 to 0.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 1)]
    [InlineData(6, 1, 0)]
    [InlineData(8, 1, 0)]
    [InlineData(7, 1, 2)]
    [InlineData(7, 3, 0)]
    public void A_tap_toggles_straights_and_double_curves_and_steps_curves_round(int type, int from, int to) =>
        Assert.Equal(to, TunnelTrack.Turned(type, from));
}

/// <summary>The six levels in the store: read and checked one by one, mended from the built-in table only where damaged.</summary>
public class TunnelLevelStoreTests
{
    /// <summary>
    /// A valid level of 30 entries, written as type or type_rotation, that differs from the
    /// built-in ones. It has to pass the solvability check too, since the tests below expect the
    /// store to keep it.
    /// </summary>
    const string Custom = "4_1,4_1,4_1,4_1,4_1,4_1,0,0,0,0,0,0,4_1,4_1,4_1,4_1,4_1,4_1,1,1,1,1,1,1,2,2,2,2,2,2";

    /// <summary>
    /// With boot off nothing has filled the store yet, so f_Init finds no level at all. That counts
    /// as a first start and stays silent, unlike a single missing key among present ones, which is
    /// reported as damage.
    /// </summary>
    [Fact]
    public void A_first_start_writes_all_six_levels_without_a_warning()
    {
        using var run = new GameRun(boot: false);
        C_MG_Tunnel_Levels.f_Init();
        for (int i = 0; i < 6; i++) Assert.Equal(C_MG_Tunnel_Levels.Defaults[i], run.World.Store.GetString("tunnel_db_" + i));
        Assert.DoesNotContain(run.Log, l => l.Contains("written again"));
    }

    /// <summary>
    /// The first group breaks the format: a missing key, too few or too many entries, an unknown
    /// type 9, a rotation of 4 where 3 is the highest, a wrong or absent separator, a stray space,
    /// a letter, and an empty last entry.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("4_1,4_1")]
    [InlineData(Custom + ",0")]
    [InlineData("9" + "," + "0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0")]
    [InlineData("4_4" + "," + "0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0")]
    [InlineData("4-1" + "," + "0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0")]
    [InlineData("44" + "," + "0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0")]
    [InlineData(" 4" + "," + "0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0")]
    [InlineData("0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,x")]
    [InlineData("0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,")]
    // Well formed, but no turns lead into the tunnel: all meadow, all fixed track, the exit tile without track.
    [InlineData("0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0")]
    [InlineData("4,4,4,4,4,4,4,4,4,4,4,4,4,4,4,4,4,4,4,4,4,4,4,4,4,4,4,4,4,4")]
    [InlineData("5_1,5_3,8_1,5_1,3,0,5_3,5_1,4_0,6_1,1,2,4_1,7_3,4_0,5_3,6_0,0,1,4_0,4_0,2,1,2,2,5_3,8_1,3,2,3")]
    // A straight turned twice: its picture shows track where it joins none.
    [InlineData("4_2,4_1,4_1,4_1,4_1,4_1,0,0,0,0,0,0,4_1,4_1,4_1,4_1,4_1,4_1,1,1,1,1,1,1,2,2,2,2,2,2")]
    [InlineData("4_1,4_1,4_1,4_1,4_1,4_1,0,0,0,0,0,0,4_1,4_1,4_1,4_1,4_1,4_1,1,1,1,1,1,1,2,2,2,2,2,6_3")]
    public void A_damaged_level_is_written_again_with_one_warning_and_the_good_ones_are_left_alone(string? damaged)
    {
        // Two positions are tried, one inside the table and the first one, so that mending does
        // not depend on where the damaged level stands.
        foreach (int index in new[] { 3, 0 })
        {
            using var run = new GameRun(boot: false);
            var store = run.World.Store;
            string key = "tunnel_db_" + index;
            // The neighbour holds a valid custom level, number 4 when 3 is damaged and number 1
            // when 0 is. It shows whether mending one level overwrites another.
            int custom = (index + 1) % 6;
            for (int i = 0; i < 6; i++) store.SetString("tunnel_db_" + i, i == custom ? Custom : C_MG_Tunnel_Levels.Defaults[i]);
            // SetString cannot express a missing key, so the null case removes it after all six
            // have been written.
            if (damaged == null) store.DeleteKey(key);
            else store.SetString(key, damaged);

            C_MG_Tunnel_Levels.f_Init();
            var tiles = C_MG_Tunnel_Levels.f_Read(index);
            Assert.Equal(30, tiles.Length);
            Assert.Equal(C_MG_Tunnel_Levels.Defaults[index], store.GetString(key));
            // The warning has to carry the key in quotes, so that the log tells which level was
            // replaced.
            Assert.Single(run.Log, l => l.Contains($"\"{key}\"") && l.Contains("written again"));

            Assert.Equal(4, C_MG_Tunnel_Levels.f_Read(custom)[0].m_type);
            // A second read finds the mended string. The count below would rise to two if the
            // repair had not reached the store or if the warning came with each read.
            C_MG_Tunnel_Levels.f_Read(index);
            Assert.Equal(Custom, store.GetString("tunnel_db_" + custom));
            Assert.Single(run.Log, l => l.Contains("written again"));
        }
    }
}

/// <summary>The puzzle in the ride, played through taps on the headless host.</summary>
public class TunnelTests
{
    /// <summary>
    /// Takes the rotations from the built-in table rather than the store, so it gives a fixed
    /// yardstick even when a test has damaged the stored level.
    /// </summary>
    static int[] Stored(int level)
    {
        C_MG_Tunnel_Levels.f_TryParse(C_MG_Tunnel_Levels.Defaults[level], out var tiles);
        return tiles.Select(t => t.m_rotateUp).ToArray();
    }

    /// <summary>A tile picture's turn, 0 to 360 degrees.</summary>
    static float Angle(C_MG_Tunnel_Cell cell) => ((cell.Transform.LocalRotation % 360) + 360) % 360;

    /// <summary>
    /// One run covers the full cycle for a level: a spoilt position, a crash, the restart, the
    /// solution, and the train's complete passage.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Each_level_crashes_untouched_restarts_as_stored_and_the_searched_turns_lead_every_piece_through(int level)
    {
        using var run = ToTunnel(level, seed: level + 1);
        Assert.Equal(Stored(level), Tunnel.f_Model().rotates);

        // A wrong turn first, then the crash: the level comes back as it was stored.
        int turnable = Tunnel.mc_field.ml_cellsForRotate[0].GameObject.Name is var n ? int.Parse(n) : -1;
        // The cell's object is named after its tile index, which is why the name can be parsed and
        // handed to TapCell. The tap changes a rotation, so the comparison after the crash can
        // tell a real reset from a level that was left as it stood.
        run.TapCell(turnable);
        run.CrashAndRestart();
        Assert.Equal(Stored(level), Tunnel.f_Model().rotates);
        // The restart has to undo what the run changed: the start button is back at full size, the
        // locomotive at its starting place and the wagons hidden. The locomotive is the first
        // piece and stays visible, hence the Skip.
        Assert.Equal(Vector3.One, Tunnel.mc_butStart.Transform.LocalScale);
        Assert.Equal(C_MG_Tunnel_Train.LocoStart, Tunnel.mc_sostav.mc_train.mh_train.LocalPosition.X);
        Assert.All(Pieces.Skip(1), p => Assert.False(p.GameObject.ActiveSelf));

        run.TapSolution();
        Assert.True(TunnelTrack.Run(Tunnel.f_Model().types, Tunnel.f_Model().rotates));
        // The log already holds the deliberate crash, so the count is taken now and must be the
        // same at the end.
        int crashes = run.Log.Count(l => l.Contains("crashed"));
        run.PressStart();
        Assert.True(run.Until(() => run.Log.Any(l => l.Contains("every piece is through")), 60), "every piece reaches the tunnel");
        Assert.All(Pieces, p => Assert.True(p.m_isFinish));
        // The counter of released pieces has to come back to zero once they are through.
        Assert.Equal(0, C_ManagerMiniGames.m_count);
        Assert.Equal(crashes, run.Log.Count(l => l.Contains("crashed")));
        run.AssertNothingFailed();
    }

    [Fact]
    public void Stored_levels_that_cannot_be_solved_give_the_built_in_level_and_the_ride_goes_on_past_the_tunnel()
    {
        // Thirty empty tiles are well formed but cannot be solved, so the solvability check
        // rejects them, not the parser.
        string meadow = string.Join(",", Enumerable.Repeat("0", 30));
        using var run = ToTunnel(2, store: s => { for (int i = 0; i < 6; i++) s.SetString("tunnel_db_" + i, meadow); });
        Assert.Equal(Stored(2), Tunnel.f_Model().rotates);
        Assert.Equal(C_MG_Tunnel_Levels.Defaults[2], run.World.Store.GetString("tunnel_db_2"));
        Assert.Single(run.Log, l => l.Contains("\"tunnel_db_2\" is damaged"));

        run.TunnelStep();
        Assert.True(run.PlayUntil(() => run.Log.Any(l => l.Contains("Ride entry 2 of 10")), 300), "the ride's next entry comes");
        // Level 3 is just as unsolvable yet still holds the meadow: a level is mended when it is
        // read for play, not in one sweep over the store.
        Assert.Equal(meadow, run.World.Store.GetString("tunnel_db_3"));
        run.AssertNothingFailed();
    }

    [Fact]
    public void Taps_turn_only_turnable_tiles_one_at_a_time_and_a_double_curve_toggles_while_its_picture_turns_on()
    {
        using var run = ToTunnel(0);
        // Tile 12 is a fixed straight, tile 0 an empty meadow: neither turns, and touch stays open.
        foreach (int fixedTile in new[] { 12, 0 })
        {
            float angle = Cell(fixedTile).Transform.LocalRotation;
            run.Host.Tap(Point(Cell(fixedTile).Transform));
            Assert.True(C_ManagerMiniGames.m_isActiveTouch);
            // A turn takes time to show, so the wait gives a wrongly started one the chance to
            // change the angle.
            run.Seconds(2);
            Assert.Equal(angle, Cell(fixedTile).Transform.LocalRotation);
        }

        // Tile 19 is a double curve at 0; a tap on tile 14 while it turns is ignored.
        run.Host.Tap(Point(Cell(19).Transform));
        // The touch flag drops as soon as a turn begins and returns when it ends. That is what
        // makes turns go one at a time, and why the tap on tile 14 is lost rather than queued.
        Assert.False(C_ManagerMiniGames.m_isActiveTouch);
        run.Host.Tap(Point(Cell(14).Transform));
        Assert.True(run.Until(() => C_ManagerMiniGames.m_isActiveTouch, 3));
        Assert.Equal(1, Cell(14).m_rotateUp);
        // The picture has gone a quarter clockwise, from 0 to -90, which Angle folds into 270.
        Assert.Equal((1, 270f), (Cell(19).m_rotateUp, Angle(Cell(19))));
        run.TapCell(19);
        // The second tap sets the rotation back to 0, but the picture goes on from 270 to 180
        // instead of turning back. A double curve joins the same sides at both angles, so picture
        // and rule still agree.
        Assert.Equal((0, 180f), (Cell(19).m_rotateUp, Angle(Cell(19))));
        run.AssertNothingFailed();
    }

    [Fact]
    public void A_child_who_waits_is_shown_a_tile_the_way_still_needs_then_the_start_button_and_nothing_while_the_train_runs()
    {
        using var run = ToTunnel(3);
        var hint = Tunnel.mc_hint;
        // For level 3 these are tiles 3, 13 and 16. The hand may choose any of them, so the check
        // asks for a match with one, within a small distance.
        var needed = Solution().Keys.ToList();
        Assert.True(run.Until(() => hint.mb_showing, 7), "the hand shows after a wait");
        Assert.Contains(needed, i => Vector2.Distance(Point(hint.Transform), Point(Cell(i).Transform)) < 0.01f);

        // Solving the track hides the hand and changes its target: with no tile left to turn, it
        // points at the start button next.
        run.TapSolution();
        Assert.False(hint.mb_showing);
        Assert.True(run.Until(() => hint.mb_showing, 7), "the hand shows again");
        Assert.Equal(Point(Tunnel.mc_butStart.Transform), Point(hint.Transform));

        run.PressStart();
        Assert.False(hint.mb_armed);
        // The wait is longer than the 7 allowed for the hand to appear above, so a hint still
        // armed would have shown itself by now.
        run.Seconds(8);
        Assert.False(hint.mb_showing);
        run.AssertNothingFailed();
    }

    [Fact]
    public void A_crash_before_every_wagon_is_out_counts_only_the_released_pieces_and_start_works_again()
    {
        // Level 1 untouched: the locomotive crashes on entering tile 13, before the second wagon is out.
        using var run = ToTunnel(1);
        run.PressStart();
        // The locomotive's collider being switched off is the sign of the crash; reading the state
        // at that moment comes before the restart clears it.
        Assert.True(run.Until(() => !Tunnel.mc_sostav.mc_train.mh_boxCollider.Enabled, 20), "the crash comes");
        Assert.Equal("13", Tunnel.mc_sostav.mc_train.m_idCellCur);
        // Two pieces are out, the locomotive and the first wagon, and the two wagons still hidden
        // are not counted. A count of four would leave the restart waiting for pieces that never
        // left.
        Assert.Equal(2, C_ManagerMiniGames.m_count);
        Assert.Equal(new[] { true, true, false, false }, Pieces.Select(p => p.GameObject.ActiveSelf));

        Assert.True(run.Until(() => Puzzle, 10), "the level starts again");
        Assert.Single(run.Log, l => l.Contains("crashed"));
        run.PressStart();
        Assert.True(run.Until(() => C_ManagerMiniGames.m_count == 2, 5), "start sends the train off again");
        run.AssertNothingFailed();
    }

    [Fact]
    public void Frantic_taps_and_long_frames_in_a_turn_neither_start_the_train_twice_nor_stop_it_reaching_the_tunnel()
    {
        using var run = ToTunnel(3);
        // The clock would otherwise shorten the half-second frames below, and the overshoot they
        // are meant to provoke would not arise.
        run.World.Time.MaxDelta = 0.5f;
        // A long frame in the middle of a tile's turn.
        run.Host.Tap(Point(Cell(3).Transform));
        run.Frames(20);
        run.Host.Frame(0.5);
        Assert.True(run.Until(() => C_ManagerMiniGames.m_isActiveTouch, 3));
        // The rotation wraps to 0 and the picture rests at exactly 0 degrees, so the long frame
        // did not push it past its goal.
        Assert.Equal((0, 0f), (Cell(3).m_rotateUp, Angle(Cell(3))));
        run.TapSolution();

        // The queue gets shorter when the tunnel hands back to the ride, so its length now is the
        // mark for the end of the puzzle.
        int queue = RideSteps.Game.ml_gamesQueue.Count;
        for (int i = 0; i < 6; i++) run.PressStart();
        var loco = Tunnel.mc_sostav.mc_train;
        // Long frames while a piece turns, and taps on the tiles while the train runs.
        for (int turns = 0; turns < 3; turns++)
        {
            Assert.True(run.Until(() => loco.IsRunning("PullRotate"), 30), "the locomotive turns");
            run.Host.Frame(0.5);
            run.Host.Tap(Point(Cell(16).Transform));
            Assert.True(run.Until(() => !loco.IsRunning("PullRotate"), 5));
            // Small errors in the angle would add up over the turns, so the locomotive must leave
            // a turn on a multiple of 90.
            Assert.Equal(0, loco.mh_train.Rotation % 90, 3);
        }
        Assert.True(run.Until(() => RideSteps.Game.ml_gamesQueue.Count < queue, 90), "the tunnel hands back");
        Assert.DoesNotContain(run.Log, l => l.Contains("crashed"));
        Assert.Single(run.Log, l => l.Contains("every piece is through"));
        run.AssertNothingFailed();
    }

    [Fact]
    public void A_turn_follows_a_quarter_circle_to_the_tiles_centre_line_and_a_long_frame_does_not_carry_a_piece_past_it()
    {
        // Level 0 untouched: the locomotive turns down in tile 13, then left in tile 19.
        using var run = ToTunnel(0);
        run.World.Time.MaxDelta = 0.5f;
        var loco = Tunnel.mc_sostav.mc_train;
        var body = loco.mh_train;
        run.PressStart();

        Assert.True(run.Until(() => loco.IsRunning("PullRotate"), 20), "the turn in tile 13 begins");
        var c13 = Cell(13).f_GetPos();
        var start = Point(body);
        // The locomotive enters heading right and must leave along the tile's vertical centre
        // line, so the distance still to go is the radius. The hub lies that far straight below
        // the start; with a radius of 0.16 the arc ends 0.16 right of and 0.16 below where it
        // began.
        float radius = c13.X - start.X;
        var hub = new Vector2(start.X, start.Y - radius);
        Assert.InRange(radius, 0.15f, 0.17f);
        while (loco.IsRunning("PullRotate"))
        {
            Assert.InRange(Vector2.Distance(Point(body), hub), radius - 0.006f, radius + 0.006f);
            Assert.True(body.Position.X <= c13.X + 1e-4f, "the piece stays short of the centre line");
            run.Frames(1);
        }
        // The end is compared without tolerance: the piece is set on the centre line with heading
        // 1, down. A small offset left here would carry over into the next tile.
        Assert.Equal((c13.X, -90f, 1), (body.Position.X, body.Rotation, loco.m_forwardCur));
        Assert.InRange(body.Position.Y, c13.Y - radius - 0.01f, c13.Y - radius + 0.01f);

        Assert.True(run.Until(() => loco.IsRunning("PullRotate"), 20), "the turn in tile 19 begins");
        var c19 = Cell(19).f_GetPos();
        float top = body.Position.Y;
        // Waits until 70 percent of the drop to the centre line is done. With so little left, a
        // frame of half a second would overshoot if the step were not limited.
        Assert.True(run.Until(() => body.Position.Y < c19.Y + 0.3f * (top - c19.Y), 5));
        run.Host.Frame(0.5);
        while (loco.IsRunning("PullRotate"))
        {
            Assert.True(body.Position.Y >= c19.Y - 1e-4f, "a long frame does not carry the piece past the centre line");
            run.Frames(1);
        }
        // Turning from down to left adds another clockwise quarter, which gives -180 and heading
        // 2. The rotation is summed, not folded into a full circle.
        Assert.Equal((c19.Y, -180f, 2), (body.Position.Y, body.Rotation, loco.m_forwardCur));
        run.AssertNothingFailed();
    }

    [Fact]
    public void The_demo_finds_the_way_by_searching_the_tiles_after_pressing_start_too_early_and_the_ride_comes_back()
    {
        using var run = ToTunnel(4);
        // The puzzle covers the ride, whose camera rests meanwhile.
        Assert.False(RideSteps.Game.mh_cameraAdd.Enabled);
        var player = AutoPlayer.Arm(run.World, 7);
        // A miss chance of 1 makes the early press on start certain, so the crash asserted at the
        // end does not hang on the seed.
        player.m_missChance = 1;
        run.Frames(1);
        int queue = RideSteps.Game.ml_gamesQueue.Count;
        // The condition also does work: whenever the puzzle is open and the demo's routine is not
        // running, it starts one. After the crash has reset the level, this is what gives the demo
        // its next try.
        Assert.True(run.Until(() =>
        {
            if (Puzzle && !player.IsRunning(nameof(Tunnel.f_AutoPlay))) player.StartCoroutine(Tunnel.f_AutoPlay(player));
            return RideSteps.Game.ml_gamesQueue.Count < queue;
        }, 180), "the demo solves the puzzle");
        Assert.True(run.Crashed());
        Assert.True(RideSteps.Game.mh_cameraAdd.Enabled, "the ride is drawn again");
        run.AssertNothingFailed();
    }

    [Fact]
    public void A_damaged_stored_level_is_played_as_built_in_and_mended_once()
    {
        using var run = ToTunnel(2, store: s => s.SetString("tunnel_db_2", "4_1,4_1,7"));
        Assert.Equal(Stored(2), Tunnel.f_Model().rotates);
        Assert.Equal(C_MG_Tunnel_Levels.Defaults[2], run.World.Store.GetString("tunnel_db_2"));
        // The restart must find the mended level, so the log still holds a single warning
        // afterwards.
        run.CrashAndRestart();
        Assert.Single(run.Log, l => l.Contains("\"tunnel_db_2\"") && l.Contains("written again"));
        run.AssertNothingFailed();
    }
}
