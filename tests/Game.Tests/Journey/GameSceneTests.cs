/*
 * Loads the ride scene with a train recorded in C_Bridge and follows it back to the menu. The
 * static C_Bridge carries the choice between scenes, so it is filled before the load, and it must
 * be empty again once locomotive selection is reached.
 */
using Game.Core;
using Game.Menu;
using Game.Tests.Support;
using Host;

namespace Game.Tests.Journey;

public class GameSceneTests
{
    [Fact]
    public void The_ride_shows_the_recorded_train_and_a_touch_goes_back_to_locomotive_selection_with_the_carrier_cleared()
    {
        using var run = new GameRun();
        run.Frames(1);
        C_Bridge.f_SetTrain(3);
        // These are places in the wagon catalogue, not picture numbers, which is why the sprites
        // below carry other numbers.
        for (int i = 0; i < 3; i++) C_Bridge.f_SetVagon(i, new[] { 4, 9, 17 }[i]);
        C_Bridge.f_SetAnimal(0, 2, (int)C_Enums.Animals.giraffe, 5);
        C_Bridge.f_SetAnimal(2, 0, (int)C_Enums.Animals.turtle, 1);
        run.World.Scenes.Load(C_FaderMenu.GameScene);
        run.Frames(1);

        var sprites = run.World.FindComponents<SpriteRenderer>().Select(r => r.SpriteName).ToList();
        Assert.Contains("train/loco_3", sprites);
        // The names are sorted as text, so wagon_12 comes before wagon_4.
        Assert.Equal(new[] { "train/wagon_12", "train/wagon_4", "train/wagon_5" }, sprites.Where(s => s?.StartsWith("train/wagon") == true).Order());
        Assert.Equal(new[] { "animals/giraffe_window", "animals/turtle_window" }, sprites.Where(s => s?.EndsWith("_window") == true).Order());
        Assert.True(run.Find("Fader").ActiveSelf, "the ride fades in from black");

        // A touch during the fade-in must be ignored; the same touch after it leaves the ride.
        run.Host.Tap(Vector2.Zero);
        Assert.Equal(C_FaderMenu.GameScene, run.World.Scenes.Current);
        Assert.True(run.Until(() => !run.Find("Fader").ActiveSelf, 3), "the fade-in ends");
        run.Host.Tap(Vector2.Zero);
        Assert.True(run.Until(() => run.World.Scenes.Current == MenuSceneData.SceneName, 3), "the menu loads");
        Assert.True(run.Until(() => C_Menu.me_scenaCur == C_Enums.Scene.selTrain, 2), "on locomotive selection");
        Assert.Equal(-1, C_Bridge.m_idTrain);
        // An id of -1 marks an empty place, and the places that were not filled above are checked
        // too.
        Assert.All(C_Bridge.mm_Vagons, v => Assert.Equal(-1, v.m_idVagon));
        Assert.All(C_Bridge.mm_Vagons.SelectMany(v => v.m_dataWindows), w => Assert.Equal(-1, w.m_idAnimal));
    }
}
