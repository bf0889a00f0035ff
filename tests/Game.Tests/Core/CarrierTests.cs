/*
 * Checks C_Bridge, the tagged object that carries the chosen train, wagons and seated animals from
 * one scene to the next. One test covers the object's life: a single instance lives through a
 * scene load, and a second gives way to it. The other covers the static wagon records, which are
 * written by place number and cleared by f_Reset.
 */
using Game.Core;
using Game.Tests.Support;
using Host;

namespace Game.Tests.Core;

public class CarrierTests
{
    [Fact]
    public void The_carrier_is_made_once_survives_scene_loads_and_a_second_one_removes_itself()
    {
        using var run = new GameRun();
        run.Frames(1);
        var carrier = GameObject.FindWithTag("bridge");
        Assert.NotNull(carrier);
        Assert.Equal("objBridge", carrier.Name);
        Assert.NotNull(carrier.GetComponent<C_Audio>());
        Assert.NotNull(carrier.Find("au_soundPeriod"));
        C_Bridge.f_SetTrain(4);
        // The second carrier is built from the same template and initialised by hand. It must
        // destroy itself without touching the shared state, so train 4 set just before is still
        // there.
        var second = Prefabs.Instantiate(C_Bridge.TemplatePath);
        second.GetComponent<C_Bridge>()!.f_Init();
        Assert.True(second.Destroyed);
        Assert.Equal(4, C_Bridge.m_idTrain);
        run.World.Scenes.Load("menu");
        run.Frames(2);
        Assert.Same(carrier, GameObject.FindWithTag("bridge"));
        Assert.Single(run.World.FindAllWithTag("bridge"));
        Assert.Equal(C_Enums.Scene.selTrain, Game.Menu.C_Menu.me_scenaCur); // a later menu start opens on locomotive selection
    }

    /// <summary>
    /// Flattens every window of every wagon into value tuples, so two snapshots can be compared by
    /// content.
    /// </summary>
    static List<(int, int, int)> Seats() => C_Bridge.mm_Vagons
        .SelectMany(v => v.m_dataWindows.Select(w => (v.m_index, w.m_idAnimal, w.m_pointLast))).ToList();

    [Fact]
    public void Animals_are_recorded_in_the_first_wagon_with_that_place_and_a_reset_keeps_places()
    {
        using var run = new GameRun();
        run.Frames(1);
        // Before any wagon is set, all records share place 0. An animal for place 0 therefore
        // matches several, and the first record gets it.
        Assert.All(C_Bridge.mm_Vagons, v => Assert.Equal((0, -1), (v.m_index, v.m_idVagon)));
        C_Bridge.f_SetAnimal(0, 2, (int)C_Enums.Animals.lion, 5);
        Assert.Equal((4, 5), (C_Bridge.mm_Vagons[0].m_dataWindows[2].m_idAnimal, C_Bridge.mm_Vagons[0].m_dataWindows[2].m_pointLast));
        // With places 1 and 2 given out, the place number singles out one record: the animal for
        // place 2 lands in element 2.
        C_Bridge.f_SetVagon(1, 7);
        C_Bridge.f_SetVagon(2, 20);
        C_Bridge.f_SetAnimal(2, 0, 1, 3);
        Assert.Equal(1, C_Bridge.mm_Vagons[2].m_dataWindows[0].m_idAnimal);
        var seats = Seats();
        C_Bridge.f_SetAnimal(9, 0, 6, 7); // no wagon has place 9: nothing changes anywhere
        Assert.Equal(seats, Seats());
        C_Bridge.f_Reset();
        Assert.Equal(-1, C_Bridge.m_idTrain);
        // The reset clears wagon ids, animals and stops to -1 but leaves the places 0, 1, 2.
        Assert.Equal(new[] { 0, 1, 2 }, C_Bridge.mm_Vagons.Select(v => v.m_index));
        Assert.All(C_Bridge.mm_Vagons, v =>
        {
            Assert.Equal(-1, v.m_idVagon);
            Assert.All(v.m_dataWindows, w => Assert.Equal((-1, -1), (w.m_idAnimal, w.m_pointLast)));
        });
    }
}
