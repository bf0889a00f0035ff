using Host;

namespace Game.Journey;

/// <summary>
/// One endless layer of scenery: two pieces that leapfrog each other. A piece that has scrolled past the left
/// limit jumps ahead by the band's period.
/// </summary>
public abstract class A_BgCommon : Component
{
    public const float Period = 8.5f, StartA = -0.25f, StartB = 4f, WrapLimit = -6.363f;
    /// <summary>How far either side of the middle the two pieces always cover, whatever their place in the cycle.</summary>
    public const float SeamlessHalfWidth = -(WrapLimit + Period / 2);

    public Transform mh_trans_a, mh_trans_b;
    /// <summary>World units a second at full speed.</summary>
    public float m_speed;

    public abstract void f_Reset();
    public abstract void f_Moving();

    /// <summary>How far the layer scrolls this frame.</summary>
    protected float Step => Time.DeltaTime * m_speed * C_Lever.m_speedTrain;

    protected static void SetX(Transform t, float x)
    {
        var p = t.LocalPosition;
        t.LocalPosition = p with { X = x };
    }

    protected static void MoveLeft(Transform t, float d) => SetX(t, t.LocalPosition.X - d);

    /// <summary>Wraps a piece once if it is past the limit (which depends on the width of the view).</summary>
    protected static bool Wrap(Transform t)
    {
        if (t.LocalPosition.X >= WrapLimit - C_Game.m_minX) return false;
        SetX(t, t.LocalPosition.X + Period);
        return true;
    }
}
