using System.Collections;
using Game.Core;
using Host;

namespace Game.MiniGames.Repair;

/// <summary>
/// A rail of the track. The work train's wheels shake it loose and it falls off; then its silhouette fades in
/// where it lay, and its touch area (also the sensor the train touches) is the target for the rail tool.
/// </summary>
public sealed class C_MG_Repair_Relsa : Component
{
    public const string TrainTag = "t";
    public const float ShakeSpeed = 0.61f, ShakeHeight = 0.013f, ShakeWaves = 55f, SiluetSpeed = 0.89f;
    public const int SoundFall = Sounds.RailsFall;

    public Transform mh_trans;
    public SpriteRenderer mh_spRen;
    public BoxCollider mh_boxCollider;
    /// <summary>The work train has broken it.</summary>
    public bool m_isTazeloOK;
    /// <summary>Where it lay when it was broken.</summary>
    public Vector3 m_posNormal;

    void OnTriggerEnter(Collider _other)
    {
        if (m_isTazeloOK || _other.GameObject.Tag != TrainTag) return;
        // The tag is the scene's: only the work train's own body breaks a rail.
        if (C_MG_Repair.mc_this?.mc_trainBot.mh_transTrainBot != _other.Transform) return;
        m_isTazeloOK = true;
        m_posNormal = mh_trans.LocalPosition;
        StartCoroutine(nameof(Droz));
    }

    IEnumerator Droz()
    {
        float _step = 0;
        while (_step < 1)
        {
            _step += Time.DeltaTime * ShakeSpeed;
            var l = mh_trans.LocalPosition;
            mh_trans.LocalPosition = l with { Y = m_posNormal.Y + ShakeHeight * MathF.Sin(ShakeWaves * _step) };
            yield return null;
        }
        _step = 0;
        var _posDefault = mh_trans.LocalPosition;
        float _forward = World.Random.Next(2) == 1 ? 1 : -1;
        C_Audio.f_PlayOneShot(SoundFall);
        var game = C_MG_Repair.mc_this;
        while (_step < 1)
        {
            _step += Time.DeltaTime;
            mh_trans.LocalPosition = _posDefault with
            {
                X = _posDefault.X + game.mac_relsaPadeniaX.Evaluate(_step) * _forward,
                Y = _posDefault.Y + game.mac_relsaPadeniaY.Evaluate(_step),
            };
            yield return null;
        }
    }

    public void f_SetSiluet(string _sprite)
    {
        StopCoroutine(nameof(Droz));
        mh_spRen.Color = new Color(1, 1, 1, 0);
        mh_spRen.SpriteName = _sprite;
        mh_trans.LocalPosition = m_posNormal;
        StartCoroutine(nameof(Siluet));
    }

    IEnumerator Siluet()
    {
        float _step = 0;
        while (_step < 1)
        {
            _step += Time.DeltaTime * SiluetSpeed;
            mh_spRen.Color = new Color(1, 1, 1, Math.Min(_step, 1));
            yield return null;
        }
        C_MG_Repair.mc_this.f_RelsaSiluetOK();
    }

    /// <summary>Laid again: the rail's own picture, and no more a target.</summary>
    public void f_SetNormal()
    {
        mh_spRen.SpriteName = C_MG_Repair.mc_this.mc_panel.mp_relsaNormal;
        mh_spRen.Color = Color.White;
        mh_boxCollider.Enabled = false;
    }

    public Vector3 f_GetPosWorld() => mh_trans.Position;
}
