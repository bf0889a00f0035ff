using System.Collections;
using System.Globalization;
using Game.Core;
using Game.Journey;
using Host;

namespace Game.MiniGames.Bridge;

/// <summary>
/// One piece on the tray. Picked up it grows to full size and follows the finger; let go over its own
/// silhouette it glides into place and the support stands again; let go anywhere else it flies back to its
/// place on the tray, shrinking as it goes. Its object's name is the number of its support.
/// </summary>
public sealed class C_MG_Bridge_Item : Component
{
    /// <summary>A piece this close to where it goes has arrived.</summary>
    public const float ArriveOK = 0.034f, ArriveBack = 0.03f;
    /// <summary>World units a second: gliding into place, flying back to the tray.</summary>
    public const float SpeedOK = 0.8f, SpeedBack = 8.9f;

    public Transform mh_trans;
    public BoxCollider mh_boxCollider;
    /// <summary>Its size on the tray.</summary>
    public float m_trayScale = BridgeSceneData.ItemTrayScale;

    /// <summary>
    /// Its place on the tray, kept when it is picked up. Only one piece is carried at a time, and touches wait
    /// while it flies back, so each piece keeping its own is the same as one place for the last piece picked up.
    /// (As a class-wide vector, the first of the class's zeroed statics, it made the ahead-of-time compiler of
    /// .NET 10.0.12 fail.)
    /// </summary>
    public Vector3 m_posDefault;

    public int f_GetID() => int.Parse(GameObject.Name, CultureInfo.InvariantCulture);

    /// <summary>Back on the tray at the given place, at its tray size, ready to be picked up.</summary>
    public void f_SetPos(float _posX)
    {
        StopAllCoroutines();
        GameObject.SetActive(true);
        var p = mh_trans.LocalPosition;
        mh_trans.LocalPosition = p with { X = _posX };
        mh_trans.LocalScale = new Vector3(m_trayScale, m_trayScale, 1);
        f_BoxColliderStatus(true);
    }

    public C_MG_Bridge_Item f_ClickDown()
    {
        C_NotThisOne.f_Settle(mh_trans);
        C_Audio.f_PlayOneShot(Sounds.ItemDown);
        m_posDefault = mh_trans.LocalPosition;
        mh_trans.LocalScale = Vector3.One;
        var p = mh_trans.Position;
        mh_trans.Position = p with { Z = p.Z - 1 };
        return this;
    }

    /// <summary>The piece's middle follows the finger; its depth stays.</summary>
    public void f_ClickPress(Vector2 _pos)
    {
        var p = mh_trans.Position;
        mh_trans.Position = new Vector3(_pos.X, _pos.Y, p.Z);
    }

    public void f_BoxColliderStatus(bool _flag) => mh_boxCollider.Enabled = _flag;

    /// <summary>Where the piece covers the world now.</summary>
    public RectF f_GetBounds() => mh_boxCollider.WorldBounds;

    public void f_MovingOK(C_MG_Bridge_Support _support) => StartCoroutine(nameof(MovingOK), _support);

    IEnumerator MovingOK(C_MG_Bridge_Support _support)
    {
        var at = _support.f_GetPosStart();
        var _posOK = new Vector3(at.X, at.Y, mh_trans.Position.Z);
        while (Vector3.Distance(mh_trans.Position, _posOK) > ArriveOK)
        {
            mh_trans.Position = Steps.MoveTowards(mh_trans.Position, _posOK, Time.DeltaTime * SpeedOK);
            yield return null;
        }
        mh_trans.Position = _posOK;
        A_MiniGame.Particles.f_PullPoint(new Vector2(_posOK.X, _posOK.Y));
        f_ItemOK(_support);
    }

    void f_ItemOK(C_MG_Bridge_Support _support)
    {
        GameObject.SetActive(false);
        C_Audio.f_PlayOneShot(Sounds.MapHelper);
        C_MG_Bridge.mc_this.f_ItemOK(_support);
    }

    /// <summary>Back to its tray place with the given sound (a miss, or a drop on another support), shaking its head.</summary>
    public void f_MovingCallback(int _indexSound)
    {
        C_Audio.f_PlayOneShot(_indexSound);
        C_NotThisOne.f_Play(mh_trans);
        StartCoroutine(nameof(MovingCallback));
    }

    IEnumerator MovingCallback()
    {
        float _distanMax = Vector3.Distance(mh_trans.LocalPosition, m_posDefault);
        float _distanCur = _distanMax;
        while (_distanCur > ArriveBack)
        {
            mh_trans.LocalPosition = Steps.MoveTowards(mh_trans.LocalPosition, m_posDefault, Time.DeltaTime * SpeedBack);
            _distanCur = Vector3.Distance(mh_trans.LocalPosition, m_posDefault);
            // Full size far from home, tray size when back.
            float s = _distanCur / _distanMax * (1 - m_trayScale) + m_trayScale;
            mh_trans.LocalScale = new Vector3(s, s, 1);
            yield return null;
        }
        mh_trans.LocalPosition = m_posDefault;
        mh_trans.LocalScale = new Vector3(m_trayScale, m_trayScale, 1);
        A_MiniGame.TakesTouch = true;
        f_BoxColliderStatus(true);
        C_MG_Bridge.mc_itemActive = null;
    }
}
