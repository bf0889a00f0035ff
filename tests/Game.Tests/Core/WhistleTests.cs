/*
 * Checks the touch animation and delayed sound of C_Svitok on an object built by hand. A click
 * starts a swing that follows the scale curve and plays clip 50 a tenth of a second later, and
 * another click starts both over.
 */
using Game.Core;
using Game.Tests.Support;
using Host;

namespace Game.Tests.Core;

public class WhistleTests
{
    [Fact]
    public void A_whistle_swings_with_its_curve_and_whistles_after_a_tenth_of_a_second_restarting_on_a_new_touch()
    {
        using var run = new GameRun();
        run.Frames(1);
        var go = new GameObject("whistle");
        var picture = new GameObject("picture", go.Transform);
        var whistle = go.AddComponent<C_Svitok>();
        whistle.mh_trans = picture.Transform;
        whistle.mac_scale = Curve.Smooth((0, 1), (0.3f, 1.3f), (1, 1));
        var wait = C_Audio.mc_this.au_soundWait;
        int whistles = 0;
        // Counts voices as the mixer starts them, so a whistle is noticed even if it ends between
        // two checks.
        run.World.Audio.Mixer.VoiceStarted += v => { if (v.Clip == C_Audio.mmp_clip[50]) whistles++; };

        whistle.f_Click();
        Assert.InRange(picture.Transform.LocalRotation, 260f, 260.5f); // the first step runs at once
        run.Seconds(0.05);
        Assert.Equal(0, whistles);
        run.Seconds(0.25);
        Assert.Equal(1, whistles);
        Assert.True(picture.Transform.LocalScale.X > 1.2f);
        // The angle is 260 plus 34 for each unit of scale above 1, so a scale of 1.2 to 1.3 gives
        // 266.8 to 270.2.
        Assert.InRange(picture.Transform.LocalRotation, 260f + 0.2f * 34f, 260f + 0.3f * 34f);

        whistle.f_Click(); // a new touch stops the running whistle and starts afresh
        Assert.False(wait.IsPlaying);
        Assert.InRange(picture.Transform.LocalScale.X, 1f, 1.01f); // started afresh from scale 1
        // Runs past the curve's end at 1 s, where scale and angle are back at rest.
        run.Seconds(1.2);
        Assert.Equal(2, whistles);
        Assert.Equal(1f, picture.Transform.LocalScale.X, 3);
        Assert.Equal(260f, picture.Transform.LocalRotation, 2);
    }
}
