using Game.Core;
using Game.Core.Train;
using Game.Menu;
using Game.Station;
using Game.Tests.Support;
using Host;
using static Game.Tests.Support.StationSteps;

namespace Game.Tests.Station;

public class BoardingTests
{
    static bool NobodySeated => C_Bridge.mm_Vagons.All(v => v.m_dataWindows.All(w => w.m_idAnimal == -1 && w.m_pointLast == -1));
    static bool TicketShown => C_Peron.mc_this.mc_panel.mh_transTicket.GameObject.ActiveSelf;

    static bool Contains(RectF r, Vector2 p) => p.X >= r.X && p.X <= r.Right && p.Y >= r.Y && p.Y <= r.Top;

    static bool RingLit(C_VagonAnimal window) => window.Transform.Find("Window Seat/Ring") is { } r
        ? r.GameObject.ActiveSelf : throw new InvalidOperationException("no ring under " + window.GameObject.Name);

    [Fact]
    public void A_waiting_animal_shows_its_windows_and_ticket_a_tap_makes_it_hop_wrong_drops_send_it_back_and_its_body_boards_it()
    {
        using var run = RichPlayer(seed: 3);
        run.ToBoardingServed(ThreeColours);
        var animal = C_Peron.mc_animalActive;
        int kind = C_PeronPanelTop.ml_idAnimals[0];
        Assert.Equal(kind, (int)animal.f_GetID());
        var colour = TicketNow;
        var stand = animal.mh_trans.Position;
        Assert.True(Vector2.Distance(Flat(C_Peron.mc_this.mh_pointAnimalInPosadka.Position), Flat(stand)) < 1e-5f, "it stands on its spot");
        Assert.Contains(run.Log, l => l.EndsWith($"Ticket 1 of 5: {C_PeronPanelTop.ml_tiketsColors2[0]}", StringComparison.Ordinal));
        Assert.Contains(run.Log, l => l.EndsWith($"Ticket 5 of 5: {C_PeronPanelTop.ml_tiketsColors2[4]}", StringComparison.Ordinal));

        // Nothing touched yet: the free windows of the ticket's colour glow, the others do not.
        Assert.All(Windows, w => Assert.Equal(w.mc_vagon.me_colors == colour, RingLit(w)));
        // The ticket stands right by the waiting animal, not across the screen.
        var ticket = C_Peron.mc_this.mc_panel.mh_transTicket;
        Assert.True(TicketShown);
        Assert.True(Vector2.Distance(Flat(ticket.Position), BoardingAnimal) < 1f, $"the ticket is by the animal ({Flat(ticket.Position)} vs {BoardingAnimal})");

        // Left alone, the hand shows the drag from the animal to a window it may board.
        var (from, to) = run.HintShowing();
        Assert.True(Vector2.Distance(from, BoardingAnimal) < 1e-3f, "from the waiting animal");
        Assert.Contains(Windows.Where(w => w.f_isAddAnimal(colour) != null), w => Contains(DropArea(w), to));

        // A tap is no failed drop: a hop, the right windows flash, no miss sound.
        var sounds = run.RecordSounds();
        var ring = Windows.First(w => w.mc_vagon.me_colors == colour).Transform.Find("Window Seat/Ring");
        Assert.NotNull(ring);
        run.Host.Tap(BoardingAnimal);
        run.Frames(10);
        Assert.Equal(C_Enums.Anime.HAPPY, animal.mc_anime.me_anime);
        Assert.True(ring.LocalScale.X > 1.2f, "the right windows flash");
        Assert.DoesNotContain(17, sounds);
        Assert.Equal(stand, animal.mh_trans.Position);
        Assert.True(animal.mh_boxCollder.Live);

        // Beside the train, then on a wagon of another colour: back to its spot with the miss sound each time.
        run.DropAnimalAt(new Vector2(0.2f, 0.5f));
        var otherColour = Windows.First(w => w.mc_vagon.me_colors != colour);
        run.DropAnimalAt(OnScreen(otherColour));
        Assert.Equal(2, sounds.Count(n => n == Sounds.MapPointMiss));
        Assert.Equal(stand, animal.mh_trans.Position);
        Assert.True(TicketShown);
        Assert.True(animal.mh_boxCollder.Live);
        Assert.True(NobodySeated);
        Assert.Equal(0, C_PeronPanelTop.m_indexPosadkiCur);

        // Let go with the fingertip just above a right window: the finger misses its drop area, the body covers it.
        var window = Windows.First(w => w.f_isAddAnimal(colour) != null);
        var release = new Vector2(OnScreen(window).X, DropArea(window).Top + 0.03f);
        var consistRay = C_Sostav.mc_this.mhc_cameraAdd.ScreenPointToRay(run.Host.ToScreen(release));
        Assert.False(run.World.Physics.Raycast(consistRay, 50f, out _, "a"), "the fingertip is on no window");
        run.DropAnimalAt(release);
        Assert.False(animal.GameObject.ActiveSelf);
        Assert.Equal(2, sounds.Count(n => n == Sounds.MapPointMiss));
        Assert.Contains(Sounds.AnimalSetTrain, sounds);
        Assert.Equal($"animals/{(C_Enums.Animals)kind}_window", window.mh_spRenAnimal.SpriteName);
        Assert.Single(Windows, w => !string.IsNullOrEmpty(w.mh_spRenAnimal.SpriteName));
        var seat = C_Bridge.mm_Vagons[window.mc_vagon.m_indexVagonInSostav].m_dataWindows[int.Parse(window.GameObject.Name)];
        Assert.Equal((kind, C_PeronPanelTop.ml_pointLast[0]), (seat.m_idAnimal, seat.m_pointLast));
        // Stars burst where the main view shows the window (the train itself is drawn by the consist camera).
        Assert.All(C_Menu.mc_this.mc_particle.mh_particleStar, e =>
        {
            Assert.True(Vector2.Distance(Flat(e.Transform.LocalPosition), OnScreen(window)) < 1e-4f, $"stars at {Flat(e.Transform.LocalPosition)}, the window at {OnScreen(window)}");
            Assert.True(e.LiveCount > 0);
        });
        Assert.Equal(1, C_PeronPanelTop.m_indexPosadkiCur);
        run.Seconds(1.2);
        Assert.True(C_Peron.mc_this.mc_panel.ml_spRenPosadkaCheck[0].GameObject.ActiveSelf, "the first cell is checked");
        Assert.Equal(Vector3.One, C_Peron.mc_this.mc_panel.ml_spRenPosadkaCheck[0].Transform.LocalScale);
        Assert.All(Windows, w => Assert.False(RingLit(w) && w.mc_vagon.me_colors != TicketNow));
    }

    [Fact]
    public void A_window_already_taken_refuses_the_next_animal_with_the_miss_sound()
    {
        using var run = new GameRun(seed: 5);
        run.ToBoardingServed(0, 1, 2);
        var taken = Windows.First(w => w.f_isAddAnimal(TicketNow) != null);
        run.DropAnimalAt(OnScreen(taken));
        run.WaitForBoardingAnimal();
        var second = C_Peron.mc_animalActive;
        var stand = second.mh_trans.Position;
        Assert.Null(taken.f_isAddAnimal(TicketNow));
        // Passengers of an earlier stop fill every other window of this colour but the one farthest away,
        // so nothing the body reaches around the taken window is free.
        var free = Windows.Where(w => w.f_isAddAnimal(TicketNow) != null)
            .OrderBy(w => Vector2.Distance(OnScreen(w), OnScreen(taken))).ToList();
        foreach (var w in free.SkipLast(1)) w.f_SetAnimal(0);
        Assert.True(Vector2.Distance(OnScreen(free[^1]), OnScreen(taken)) > 0.5f, "the free window is out of reach");
        var sounds = run.RecordSounds();

        run.DropAnimalAt(OnScreen(taken));
        Assert.Contains(Sounds.MapPointMiss, sounds);
        Assert.Equal(stand, second.mh_trans.Position);
        Assert.Equal($"animals/{(C_Enums.Animals)C_PeronPanelTop.ml_idAnimals[0]}_window", taken.mh_spRenAnimal.SpriteName);
        Assert.Equal(1, C_PeronPanelTop.m_indexPosadkiCur);
    }

    [Fact]
    public void A_platform_button_touched_while_an_animal_waits_to_board_does_nothing()
    {
        using var run = new GameRun(seed: 4);
        run.ToBoardingServed();
        Assert.False(run.Get("Hippo").ActiveInHierarchy);
        var animal = C_Peron.mc_animalActive;
        var stand = animal.mh_trans.Position;
        // A button on the platform (tagged like the animals' touch areas) with no animal behind it.
        var button = SceneKit.Button("Stray Button", "menu/button_play", C_Enums.Button.goNext, C_Peron.mc_this.mh_obj.Transform, new Vector3(1.1f, 0.1f, 0), 0.2f, 500);

        for (int i = 0; i < 5; i++) run.Host.Tap(new Vector2(1.1f, 0.1f));
        run.Seconds(1);
        Assert.Equal(Vector3.One, button.mh_trans.LocalScale);
        Assert.Null(C_Peron.mc_animalPeronTwo);
        Assert.True(TicketShown);
        Assert.Equal(stand, animal.mh_trans.Position);
        run.AssertNothingFailed();
    }

    [Fact]
    public void The_celebration_lasts_five_seconds_and_a_long_frame_never_carries_a_boarding_animal_past_its_spot()
    {
        using var run = new GameRun(seed: 6);
        run.ServeAllAtOnce();
        // The fifth portrait: five seconds of stars and balloons, then the fade to the boarding side.
        double fifth = run.World.Time.Now;
        Assert.True(run.Until(() => run.Get("Fader").ActiveSelf, 8), "the fade starts");
        Assert.InRange(run.World.Time.Now - fifth, 4.9, 5.1);
        Assert.True(run.Until(() => !C_Peron.m_isPeronOne && C_Peron.mc_animalActive is { } a && a.GameObject.ActiveSelf, 20), "the first animal comes forward");
        var animal = C_Peron.mc_animalActive;
        var spot = Flat(C_Peron.mc_this.mh_pointAnimalInPosadka.Position);
        Assert.True(Vector2.Distance(spot, Flat(animal.mh_trans.Position)) > 0.6f, "it starts well away from its spot");

        run.World.Time.MaxDelta = 1;
        for (int i = 0; i < 5; i++) run.Host.Frame(0.5);
        Assert.True(Vector2.Distance(spot, Flat(animal.mh_trans.Position)) < 1e-5f, "a few half-second frames bring it onto its spot");
        for (int i = 0; i < 10; i++)
        {
            run.Host.Frame(0.5);
            Assert.True(Vector2.Distance(spot, Flat(animal.mh_trans.Position)) < 1e-5f, "and there it stays");
        }
        Assert.True(animal.mh_boxCollder.Live, "its ticket rose and it can be dragged");
    }
}
