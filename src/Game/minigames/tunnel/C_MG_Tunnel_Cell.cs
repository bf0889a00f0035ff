using System.Collections;
using Game.Core;
using Host;

namespace Game.MiniGames.Tunnel;

/// <summary>
/// One tile of the puzzle: its track type and stored rotation, its picture, and its touch area (tagged "a"),
/// which is also the trigger the small train meets. A turnable tile turns a quarter turn clockwise on a tap.
/// </summary>
public sealed class C_MG_Tunnel_Cell : Component
{
    public const string Tag = "a";
    /// <summary>A turning tile lifts this far towards the viewer, and its turn lasts 1 / this rate seconds.</summary>
    public const float Lift = 0.5f, TurnRate = 0.64f;
    public const int TurnSound = Sounds.CellRotate;

    public Transform mh_trans;
    public SpriteRenderer mh_spRen;
    public int m_type;
    public int m_rotateUp;

    public void f_SetData(int _type, Vector3 _posLoc, int _rotateUp, string _sprite)
    {
        m_type = _type;
        m_rotateUp = _rotateUp;
        mh_trans.LocalPosition = _posLoc;
        mh_trans.LocalRotation = -90 * _rotateUp;
        mh_spRen.SpriteName = _sprite;
    }

    public void f_PosLocChange(float _zPosChange)
    {
        var p = mh_trans.LocalPosition;
        mh_trans.LocalPosition = p with { Z = p.Z + _zPosChange };
    }

    public void f_Demostration(float _scale) => mh_trans.LocalScale = new Vector3(_scale, _scale, 1);

    /// <summary>A tap: a turnable tile starts turning and keeps touch closed until it has (false); any other stays (true).</summary>
    public bool f_Click()
    {
        if (!TunnelTrack.IsTurnable(m_type)) return true;
        StartCoroutine(nameof(RotateAuto));
        return false;
    }

    public float f_GetRotate(float _forward, string _nane) => TunnelTrack.GetRotate(m_type, m_rotateUp, (int)_forward);

    public Vector3 f_GetPos() => mh_trans.Position;

    IEnumerator RotateAuto()
    {
        C_Audio.f_SetPeriod(TurnSound, 0.99f);
        float _step = 0;
        float _angleCur = ((mh_trans.LocalRotation % 360) + 360) % 360;
        f_PosLocChange(-Lift);
        while (_step < 1)
        {
            C_Audio.f_PlayPeriod();
            _step += Time.DeltaTime * TurnRate;
            mh_trans.LocalRotation = _angleCur - 90 * MathF.Min(_step, 1);
            yield return null;
        }
        C_Audio.f_StopPeriod();
        f_PosLocChange(Lift);
        mh_trans.LocalRotation = _angleCur - 90;
        m_rotateUp = TunnelTrack.Turned(m_type, m_rotateUp);
        C_MG_Tunnel.mc_this.f_TurnDone();
    }
}
