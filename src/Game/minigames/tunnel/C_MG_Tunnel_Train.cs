using System.Collections;
using Game.Core;
using Game.Journey;
using Host;

namespace Game.MiniGames.Tunnel;

/// <summary>
/// One piece of the small train: it drives along its heading, and at each tile its trigger meets it asks the
/// tile which way the track goes: straight on, a quarter turn along an arc, or a crash. Obstacles (tag "s")
/// crash it; the tunnel's mouth (tag "Finish") counts it in.
/// </summary>
public sealed class C_MG_Tunnel_Train : Component
{
    public const string ObstacleTag = "s", FinishTag = "Finish";
    public const float LocoStart = -0.135f, VagonStart = -0.095f;
    public const float LocoRelease = 0.144f, VagonRelease = 0.1f;
    /// <summary>A turn ends this close to its end; the rest is snapped.</summary>
    public const float TurnEnd = 0.994f;
    public const float CrashRate = 1.44f, CrashAngleMin = 21, CrashAngleMax = 34;

    public static float m_speedX = 0.21f;

    public C_MG_Tunnel_Sostav mc_sostav;
    public Transform mh_train;
    public BoxCollider mh_boxCollider;
    /// <summary>The field whose tiles and obstacles this piece answers to.</summary>
    public Transform mh_field;

    public string m_idCellCur = "";
    public string m_idCellLast = "";
    public int m_forwardCur;
    public float m_rotateNew;
    /// <summary>True once the piece has driven into the tunnel: it takes no more contacts.</summary>
    public bool m_isFinish;

    bool IsLoco => GameObject.Name == C_MG_Tunnel_Sostav.Loco;

    public void f_Init()
    {
        StopRoutines();
        mh_train.LocalPosition = new Vector3(IsLoco ? LocoStart : VagonStart, 0, 0);
        if (!IsLoco) GameObject.SetActive(false);
        m_forwardCur = 0;
        m_idCellCur = m_idCellLast = "";
        m_isFinish = false;
        mh_boxCollider.Enabled = true;
        mh_train.Rotation = 0;
    }

    public void f_Pull()
    {
        A_MiniGame.StepsLeft += 1;
        GameObject.SetActive(true);
        StartCoroutine(nameof(PullMoving));
        if (GameObject.Name != C_MG_Tunnel_Sostav.Vagon3) StartCoroutine(nameof(NextVagon));
    }

    public void f_Taran()
    {
        StopRoutines();
        if (IsLoco) C_Audio.f_StopPeriod();
        mh_boxCollider.Enabled = false;
        // A piece already in the tunnel has been counted in and takes no part in a crash.
        if (GameObject.ActiveInHierarchy && !m_isFinish) StartCoroutine(nameof(Taran));
    }

    void StopRoutines()
    {
        StopCoroutine(nameof(NextVagon));
        StopCoroutine(nameof(PullRotate));
        StopCoroutine(nameof(PullMoving));
    }

    /// <summary>The body's direction of travel in the world.</summary>
    Vector2 Forward
    {
        get { float a = mh_train.Rotation * MathF.PI / 180f; return new Vector2(MathF.Cos(a), MathF.Sin(a)); }
    }

    void Move(float _distance)
    {
        var p = mh_train.Position;
        var d = Forward * _distance;
        mh_train.Position = new Vector3(p.X + d.X, p.Y + d.Y, p.Z);
    }

    IEnumerator PullMoving()
    {
        while (true)
        {
            if (IsLoco) C_Audio.f_PlayPeriod();
            Move(Time.DeltaTime * m_speedX);
            yield return null;
        }
    }

    IEnumerator NextVagon()
    {
        float threshold = IsLoco ? LocoRelease : VagonRelease;
        while (mh_train.LocalPosition.X < threshold) yield return null;
        mc_sostav.f_PullVagon(GameObject.Name);
    }

    void OnTriggerEnter(Collider _other)
    {
        // A contact computed before a crash or the arrival switched this piece off is no contact.
        if (!mh_boxCollider.Live || !_other.Live || m_isFinish || !IsOnField(_other.Transform)) return;
        switch (_other.GameObject.Tag)
        {
            case C_MG_Tunnel_Cell.Tag when _other.GetComponent<C_MG_Tunnel_Cell>() is { } cell:
                string n = cell.GameObject.Name;
                if (n == m_idCellLast || n == m_idCellCur) return;
                m_idCellCur = n;
                m_rotateNew = cell.f_GetRotate(m_forwardCur, n);
                if (m_rotateNew == TunnelTrack.Crash) mc_sostav.f_IsTaran();
                else if (m_rotateNew != TunnelTrack.Ahead)
                {
                    StopCoroutine(nameof(PullMoving));
                    mh_boxCollider.Enabled = false;
                    var c = cell.f_GetPos();
                    StartCoroutine(nameof(PullRotate), Vertical ? c.Y : c.X);
                }
                break;
            case ObstacleTag:
                mc_sostav.f_IsTaran();
                break;
            case FinishTag:
                m_isFinish = true;
                C_MG_Tunnel.mc_this.f_FinishOK();
                break;
        }
    }

    bool IsOnField(Transform _t)
    {
        for (; _t != null; _t = _t.Parent)
            if (_t == mh_field) return true;
        return false;
    }

    bool Vertical => m_forwardCur % 2 == 1;
    /// <summary>The body's coordinate along the heading's axis, and the sign in which the heading runs along it.</summary>
    float Along => Vertical ? mh_train.Position.Y : mh_train.Position.X;
    float Sign => m_forwardCur is 0 or 3 ? 1 : -1;

    /// <summary>
    /// A quarter turn while crossing the tile: the body keeps driving along its own axis, which turns with the
    /// part of the way to the tile's centre line that it has covered, so it follows an arc and leaves along the
    /// centre line in the new heading. No step carries it past that line.
    /// </summary>
    IEnumerator PullRotate(float _posCenter)
    {
        float _step = 0;
        float _angleCur = mh_train.Rotation;
        float _width = _posCenter - Along;
        if (_width * Sign <= 1e-4f) _step = 1;
        while (_step < TurnEnd)
        {
            float left = (_posCenter - Along) * Sign;
            float along = MathF.Cos((mh_train.Rotation - _angleCur) * MathF.PI / 180f);
            float move = Time.DeltaTime * m_speedX;
            if (along > 1e-3f) move = MathF.Min(move, left / along);
            Move(move);
            _step = 1 - (_posCenter - Along) / _width;
            mh_train.Rotation = _angleCur + mc_sostav.mac_rotate.Evaluate(_step) * m_rotateNew;
            yield return null;
        }
        var p = mh_train.Position;
        mh_train.Position = Vertical ? p with { Y = _posCenter } : p with { X = _posCenter };
        mh_train.Rotation = _angleCur + m_rotateNew;
        f_SetForwardNew();
        f_StopRotate();
    }

    void f_SetForwardNew() => m_forwardCur = TunnelTrack.NewForward(m_forwardCur, m_rotateNew);

    void f_StopRotate()
    {
        m_idCellLast = m_idCellCur;
        mh_boxCollider.Enabled = true;
        StartCoroutine(nameof(PullMoving));
    }

    IEnumerator Taran()
    {
        var random = World.Random;
        float _angleTaran = random.Range(CrashAngleMin, CrashAngleMax);
        if (random.Next(0, 2) == 1) _angleTaran = -_angleTaran;
        float _angleCur = mh_train.Rotation;
        float _step = 0;
        while (_step < 1)
        {
            _step += Time.DeltaTime * CrashRate;
            Move(Time.DeltaTime * m_speedX * MathF.Max(0, 1 - _step));
            mh_train.Rotation = _angleCur + _angleTaran * MathF.Min(_step, 1);
            yield return null;
        }
        C_MG_Tunnel.mc_this.f_TaranOK();
    }
}
