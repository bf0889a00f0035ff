using Host;

namespace Game.MiniGames.Pick;

/// <summary>A log: it lies in the wagon, tumbles off to the ground at its own angle, and is carried back by the crane.</summary>
public sealed class C_MG_Pick_Wood : Component
{
    /// <summary>A thrown log lies this much nearer the viewer than the wagon.</summary>
    public const float ThrowZ = 2f;

    public Transform mh_trans;
    public BoxCollider mh_boxCollider;
    /// <summary>Its place in the wagon.</summary>
    public Vector3 m_posNormal;
    /// <summary>The angle it comes to rest at on the ground, in degrees.</summary>
    public float m_angleRnd;

    /// <summary>Thrown off: it keeps its place in the view under the ground holder; returns its place in the wagon.</summary>
    public Vector3 f_SetRndRot(Transform _transWoodInBg)
    {
        m_posNormal = mh_trans.LocalPosition;
        mh_trans.LocalPosition = m_posNormal with { Z = m_posNormal.Z - ThrowZ };
        var random = World.Random;
        m_angleRnd = random.Next(13, 44) * (random.Next(2) == 1 ? 1 : -1);
        mh_trans.SetParent(_transWoodInBg, true);
        return m_posNormal;
    }

    public void f_Rotate(float _step) => mh_trans.LocalRotation = m_angleRnd * _step;

    public void f_SetParent(Transform _parent) => mh_trans.SetParent(_parent, true);

    /// <summary>Gripped: it hangs under the grip point, tilted a little.</summary>
    public void f_SetParentCrane(Transform _parent)
    {
        mh_trans.SetParent(_parent, false);
        mh_trans.LocalPosition = new Vector3(0, 0.05f, 0);
        mh_trans.LocalRotation = 8;
    }

    /// <summary>Back in the wagon at the given place; it can no more be picked.</summary>
    public void f_SetCallback(Transform _parent, Vector3 _posLocal)
    {
        mh_trans.SetParent(_parent, false);
        mh_trans.LocalPosition = _posLocal;
        mh_trans.LocalRotation = 0;
        mh_boxCollider.Enabled = false;
    }
}
