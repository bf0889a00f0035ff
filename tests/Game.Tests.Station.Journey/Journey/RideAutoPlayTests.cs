/*
 * Lets the armed demo player take a ride from start to menu without any help from the test, then
 * checks the log, the sounds it caused and that it goes on to choose a new train.
 */
using Game.Core;
using Game.Journey;
using Game.Menu;
using Game.Tests.Support;

namespace Game.Tests.Journey;

public class RideAutoPlayTests
{
    [Fact]
    public void The_demo_drives_the_whole_ride_with_touches_alone_and_builds_a_new_train_after_the_medals()
    {
        using var run = RideSteps.Ride(seed: 12);
        int whistles = 0, misses = 0;
        // Hooked up before the demo is armed, so that sounds from its first touches are counted
        // too.
        run.World.Audio.Mixer.VoiceStarted += v =>
        {
            if (v.Clip == C_Audio.mmp_clip[50]) whistles++;
            if (v.Clip == C_Audio.mmp_clip[17]) misses++;
        };
        AutoPlayer.Arm(run.World, 12);
        Assert.True(run.Until(() => run.World.Scenes.Current == MenuSceneData.SceneName, 900), "the ride ends in the menu");
        Assert.Equal(5, run.Log.Count(l => l.Contains("Passenger off")));
        Assert.Single(run.Log, l => l.Contains("Medals banked"));
        Assert.True(whistles > 0, "the demo blows the whistle now and then");
        Assert.True(misses > 0, "and taps a wrong window now and then");
        Assert.True(run.Until(() => C_Menu.me_scenaCur == C_Enums.Scene.selVagon, 60), "it builds a new train");
        run.AssertNothingFailed();
    }
}
