/*
 * Lowers one slot onto the board and only then calls f_MedalShow, so the next medal waits for the
 * landing.
 */
using System.Collections;
using Game.Core;
using Host;

namespace Game.Journey;

/// <summary>A medal slot on the board: it slides down into place and reports to the ceremony.</summary>
public sealed class C_MedalPanel : Component
{
    public const float RestY = -0.377f, SlideSpeed = 0.21f;

    public Transform mh_trans;
    public C_Medal mc_medal;

    /// <summary>
    /// Also sets the starting height, 0.377, so the slide to -0.377 takes about 3.6 seconds.
    /// </summary>
    public void f_SetPos(float _x) => mh_trans.LocalPosition = new Vector3(_x, -RestY, 0);

    public void f_Show()
    {
        mh_trans.GameObject.SetActive(true);
        StartCoroutine(nameof(Show));
    }

    IEnumerator Show()
    {
        C_Audio.f_PlayOneShot(Sounds.MedalAdd);
        while (mh_trans.LocalPosition.Y > RestY)
        {
            var p = mh_trans.LocalPosition;
            // The clamp stops a long frame from carrying the slot below its rest.
            mh_trans.LocalPosition = p with { Y = MathF.Max(p.Y - Time.DeltaTime * SlideSpeed, RestY) };
            yield return null;
        }
        var q = mh_trans.LocalPosition;
        mh_trans.LocalPosition = q with { Y = RestY };
        mc_medal.f_MedalShow();
    }
}
