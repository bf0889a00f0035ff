/*
 * Carries one panel tool through a drag and the motion that ends it. f_ClickDown notes the rest
 * place, f_ClickPress follows the finger and f_ClickUp switches the touch box off; then one of
 * four coroutines lays a rail, sets a spike, strikes it or flies back. Each of them switches the
 * box on again, clears C_MG_Repair.mc_itemActive and calls f_WaitForTool. The rest place is
 * static, so one tool must be back before another is picked up.
 */
using System.Collections;
using Game.Core;
using Game.Journey;
using Host;

namespace Game.MiniGames.Repair;

/// <summary>
/// A tool on the panel: the rail, the spike or the hammer. Picked up, it follows the finger (keeping the spot where
/// it was taken) a little nearer the viewer; dropped on its target it goes there by itself, otherwise it flies back.
/// </summary>
public sealed class C_MG_Repair_Item : Component
{
    public const int Rail = 0, Spike = 1, Hammer = 2;
    /// <summary>
    /// LiftZ comes off the local z while the tool is carried. Arrive is how near a goal counts as
    /// reached, so MovingTo may end up to 0.021 short of it.
    /// </summary>
    public const float LiftZ = 0.5f, Arrive = 0.021f;
    public const float PlaceSpeed = 0.8f, BackSpeed = 8.9f, HammerBackSpeed = 1.44f;
    /// <summary>The hammer's striking face, from its grip, and the depth its probe starts at.</summary>
    public static readonly Vector2 HammerFace = new(-0.377f, -0.21f);
    public const float HammerProbeZ = -15f;
    public const float BlowAngle = 44f, BlowDepth = 0.064f;
    public const int Blows = 5;
    public const int SoundDown = Sounds.ItemDown, SoundRail = Sounds.RailsFall, SoundSpike = Sounds.MapHelper, SoundBlow = Sounds.SpikeDown, SoundBack = Sounds.MapPointMiss;

    public Transform mh_trans;
    public BoxCollider mh_boxCollider;
    public SpriteRenderer mh_spRen;
    public int m_itemType;

    /// <summary>The rest place (local) of the tool last picked up.</summary>
    public static Vector3 m_posNormal;

    /// <summary>
    /// World offset from the finger to the tool's pivot: a pivot at (1, 2) taken at (0.9, 2.1)
    /// gives (0.1, -0.1), which f_ClickPress adds back.
    /// </summary>
    Vector2 _grab;

    [RunReset] static void ResetRun() => m_posNormal = Vector3.Zero;

    public int f_GetType() => m_itemType;

    public C_MG_Repair_Item f_ClickDown(Vector2 _pos)
    {
        C_NotThisOne.f_Settle(mh_trans);
        C_Audio.f_PlayOneShot(SoundDown);
        m_posNormal = mh_trans.LocalPosition;
        mh_trans.LocalPosition = m_posNormal with { Z = m_posNormal.Z - LiftZ };
        var p = mh_trans.Position;
        _grab = new Vector2(p.X, p.Y) - _pos;
        return this;
    }

    public void f_ClickPress(Vector2 _pos)
    {
        var p = mh_trans.Position;
        mh_trans.Position = new Vector3(_pos + _grab, p.Z);
    }

    public void f_ClickUp(Vector2 _pos)
    {
        f_ClickPress(_pos);
        mh_boxCollider.Enabled = false;
    }

    /// <summary>The middle of the tool as it is carried: what has to be over a target for a drop to count.</summary>
    public Vector2 f_GetDropPoint() => mh_trans.TransformPoint(mh_boxCollider.Center);

    /// <summary>
    /// Starting point of the hammer's probe. With the grip at C_MG_Repair_Kostul.HammerAt (0.39,
    /// 0.53) from a place, the face is at (0.013, 0.32), almost the centre of that place's round
    /// touch area.
    /// </summary>
    public Vector3 f_GetRayForMolotok()
    {
        var p = mh_trans.Position;
        return new Vector3(p.X + HammerFace.X, p.Y + HammerFace.Y, HammerProbeZ);
    }

    public void f_Enable()
    {
        mh_boxCollider.Enabled = true;
        mh_spRen.Color = Color.White;
    }

    public void f_Disable()
    {
        mh_boxCollider.Enabled = false;
        mh_spRen.Color = new Color(0.55f, 0.55f, 0.55f, 0.55f);
    }

    public void f_MovingOK_Relsa(C_MG_Repair_Relsa _relsa) => StartCoroutine(nameof(MovingOK_Relsa), _relsa);
    public void f_MovingOK_Kostul(C_MG_Repair_Kostul _kostul) => StartCoroutine(nameof(MovingOK_Kostul), _kostul);
    public void f_MovingOK_KostulDown(C_MG_Repair_Kostul _kostul) => StartCoroutine(nameof(MovingOK_KostulDown), _kostul);
    public void f_MovingCallback(bool _isSoundCallback) => StartCoroutine(nameof(MovingCallback), _isSoundCallback);

    IEnumerator MovingTo(Vector3 _goal, float _speed)
    {
        // Takes the tool's own depth, so it slides flat at its carried z and the distance below
        // counts only x and y.
        _goal.Z = mh_trans.Position.Z;
        while (Vector3.Distance(mh_trans.Position, _goal) > Arrive)
        {
            mh_trans.Position = Steps.MoveTowards(mh_trans.Position, _goal, Time.DeltaTime * _speed);
            yield return null;
        }
    }

    IEnumerator MovingOK_Relsa(C_MG_Repair_Relsa _relsa)
    {
        yield return MovingTo(_relsa.f_GetPosWorld(), PlaceSpeed);
        C_Audio.f_PlayOneShot(SoundRail);
        var p = mh_trans.Position;
        A_MiniGame.Particles.f_PullPoint(new Vector2(p.X, p.Y));
        // No yield from here to the end of f_Ready: the place takes its finished picture in the
        // same frame as the tool jumps back to the panel.
        _relsa.f_SetNormal();
        f_Ready();
        // Reported after f_Ready, so that a phase change made by this call would have the last
        // word on the touch box.
        C_MG_Repair.mc_this.f_ItemRelsaOK();
        C_MG_Repair.mc_this.f_WaitForTool();
    }

    IEnumerator MovingOK_Kostul(C_MG_Repair_Kostul _kostul)
    {
        yield return MovingTo(_kostul.f_GetPosWorld(), PlaceSpeed);
        C_Audio.f_PlayOneShot(SoundSpike);
        var p = mh_trans.Position;
        A_MiniGame.Particles.f_PullPoint(new Vector2(p.X, p.Y + 0.144f));
        _kostul.f_SetNormal();
        f_Ready();
        C_MG_Repair.mc_this.f_ItemKostulOK();
        C_MG_Repair.mc_this.f_WaitForTool();
    }

    IEnumerator MovingOK_KostulDown(C_MG_Repair_Kostul _kostul)
    {
        // This spike takes no second round of blows: its round area, switched on for the hammer
        // phase, goes off first.
        _kostul.f_SetSphereCollider(false);
        mh_trans.Position = _kostul.f_GetPosForMolotor(mh_trans.Position.Z);
        float _posY = mh_trans.LocalPosition.Y;
        var curve = C_MG_Repair.mc_this.mac_molotokAndKostulDown;
        for (int _i = 1; _i <= Blows; _i++)
        {
            float _step = 0;
            while (_step < 1)
            {
                // A blow lasts about a second. The curve's key at 0.45 is -1, so the hammer is
                // then turned to -44 degrees.
                _step += Time.DeltaTime;
                mh_trans.LocalRotation = curve.Evaluate(_step) * BlowAngle;
                yield return null;
            }
            C_Audio.f_PlayOneShot(SoundBlow);
            var l = mh_trans.LocalPosition;
            // Both heights are counted from the start and not from the last blow: after the third,
            // hammer and spike are 3 * 0.064 = 0.192 down, after the fifth 0.32.
            mh_trans.LocalPosition = l with { Y = _posY - BlowDepth * _i };
            _kostul.f_SetYdar(-BlowDepth * _i);
            C_MG_Repair.mc_this.f_Knock();
        }
        yield return new WaitForSeconds(0.34f);
        mh_trans.LocalRotation = 0;
        yield return MovingBack(HammerBackSpeed);
        yield return new WaitForSeconds(0.5f);
        mh_boxCollider.Enabled = true;
        C_MG_Repair.mc_itemActive = null;
        C_MG_Repair.mc_this.f_ItemKostulDown();
        C_MG_Repair.mc_this.f_WaitForTool();
    }

    IEnumerator MovingCallback(bool _isSoundCallback)
    {
        if (_isSoundCallback) C_Audio.f_PlayOneShot(SoundBack);
        C_NotThisOne.f_Play(mh_trans);
        yield return MovingBack(BackSpeed);
        C_MG_Repair.mc_this.f_WaitForTool();
        mh_boxCollider.Enabled = true;
        C_MG_Repair.mc_itemActive = null;
    }

    /// <summary>Back to the rest place on the panel, by itself.</summary>
    IEnumerator MovingBack(float _speed)
    {
        while (Vector3.Distance(mh_trans.LocalPosition, m_posNormal) > Arrive)
        {
            mh_trans.LocalPosition = Steps.MoveTowards(mh_trans.LocalPosition, m_posNormal, Time.DeltaTime * _speed);
            yield return null;
        }
        // The loop stops up to Arrive short. Without this the next f_ClickDown would store the
        // remainder as the new rest place, and the tool would creep across the panel.
        mh_trans.LocalPosition = m_posNormal;
    }

    /// <summary>Straight back to the panel after a success, ready to be taken again.</summary>
    void f_Ready()
    {
        mh_trans.LocalPosition = m_posNormal;
        mh_boxCollider.Enabled = true;
        C_MG_Repair.mc_itemActive = null;
    }
}
