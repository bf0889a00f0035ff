using Game.Core.Animals;
using Host;

namespace Game.MiniGames.TrainStop;

/// <summary>One animal on the station platform: hidden until its stop, then shown at its place.</summary>
public sealed class C_MG_TrainStop_Animal : Component
{
    public Transform mh_trans;
    /// <summary>Seconds it stays happy before it walks off.</summary>
    public float m_waitingHappy = 1.5f;
    public C_AnimalAnime mc_animator;

    public void f_Reset() => mh_trans.GameObject.SetActive(false);

    public Transform f_GetTransPosLocal()
    {
        mh_trans.LocalPosition = Vector3.Zero;
        mh_trans.GameObject.SetActive(true);
        return mh_trans;
    }

    public float f_GetWaitingHappy() => m_waitingHappy;

    public Vector3 f_PosWorld() => mh_trans.Position;
}
