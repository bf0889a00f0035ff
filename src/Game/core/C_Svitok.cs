/*
 * Restarts a one-second animation on each click, with one curve driving both the scale and the
 * angle of the picture.
 */
using System.Collections;
using Host;

namespace Game.Core;

/// <summary>The ride's whistle: a swing of its picture and the train's whistle sound.</summary>
public sealed class C_Svitok : Component
{
    public const float RestAngle = 260f;
    public const float Swing = 34f;

    public Transform mh_trans;
    public Curve mac_scale;

    public void f_Click()
    {
        // Stopping the running swing first keeps two coroutines from writing the same transform.
        StopCoroutine(nameof(Click));
        StartCoroutine(nameof(Click));
    }

    IEnumerator Click()
    {
        float step = 0;
        mh_trans.LocalScale = Vector3.One;
        mh_trans.LocalRotation = RestAngle;
        C_Audio.f_StopOneShotWait();
        C_Audio.f_PlayOneShot(Sounds.TrainWhistle, 0.1f);
        while (step < 1)
        {
            step += Time.DeltaTime;
            float c = mac_scale.Evaluate(step);
            mh_trans.LocalScale = new Vector3(c, c, 1);
            // A curve value of 1 is the rest angle; 1.5 gives 0.5 * 34 + 260 = 277.
            mh_trans.LocalRotation = (c - 1) * Swing + RestAngle;
            yield return null;
        }
    }
}
