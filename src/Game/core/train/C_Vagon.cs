using Game.Core;
using Host;

namespace Game.Core.Train;

/// <summary>A wagon: its colour, catalogue number, wheels, touch collider and three passenger windows.</summary>
public sealed class C_Vagon : Component
{
    /// <summary>The tag of a wagon's touch box.</summary>
    public const string TouchTag = "v";

    public C_Enums.Colors me_colors;
    public int m_indexVagonInSostav;
    public int m_idVagon;
    public Transform mh_trans;
    public BoxCollider mh_boxCollider;
    public Vector3 m_posInSostaveFiks;
    /// <summary>The wheels, as many as the wagon's picture has.</summary>
    public Transform[] mh_transColesos = Array.Empty<Transform>();
    public C_VagonAnimal[] mmh_animals = Array.Empty<C_VagonAnimal>();

    public float m_posLocX, m_step, m_speed, m_forward;

    public Vector3 f_GetPosInSostave() => m_posInSostaveFiks;

    public void f_Destroy() => GameObject.Destroy(GameObject);

    public void f_SetLayers(string _name) => C_Train.f_SetLayers(GameObject, _name);

    /// <summary>Remembers the resting place and draws the direction and speed of the ride's sway.</summary>
    public void f_SetPosLocX()
    {
        var rnd = World.Random;
        m_posLocX = Transform.LocalPosition.X;
        m_step = 0;
        m_forward = rnd.Next(2) == 0 ? -1 : 1;
        m_speed = 2.1f + 1.3f * (float)rnd.NextDouble();
    }

    public void f_OffBoxCollider() => mh_boxCollider.Enabled = false;

    /// <summary>Makes the wagon touchable, its collider at the given depth.</summary>
    public void f_BoxColliderEnabledForSelVagon(float _posZ)
    {
        mh_boxCollider.Enabled = true;
        var p = mh_boxCollider.Transform.LocalPosition;
        mh_boxCollider.Transform.LocalPosition = p with { Z = _posZ };
    }

    /// <summary>Turns every wheel by the angle; with the flag set, the wagon also sways while the train moves.</summary>
    public void f_ColesoRotate(float _angle, bool _isVagonMovingLocal)
    {
        foreach (var w in mh_transColesos) w.LocalRotation += _angle;
        if (_isVagonMovingLocal && TrainSpeed.Now > 0) f_VagonLocalMoving();
    }

    /// <summary>One step of the sway: the wagon rocks about its place by at most 0.0055 (the step is held at ±1 before it moves the wagon).</summary>
    public void f_VagonLocalMoving()
    {
        float d = Time.DeltaTime * m_speed * TrainSpeed.Now;
        if (m_forward < 0)
        {
            m_step -= d;
            if (m_step < -1) { m_step = -1; m_forward = 1; }
        }
        else
        {
            m_step += d;
            if (m_step > 1) { m_step = 1; m_forward = -1; }
        }
        SetSwayX();
    }

    void SetSwayX()
    {
        var p = Transform.LocalPosition;
        Transform.LocalPosition = p with { X = m_posLocX + m_step * 0.0055f };
    }

    public C_VagonAnimal f_ShowAnimal(int _numberWindow, int _idAnimal) => mmh_animals[_numberWindow].f_SetAnimal(_idAnimal);
}
