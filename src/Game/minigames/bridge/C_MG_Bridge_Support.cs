using System.Collections;
using System.Globalization;
using Game.Core;
using Host;

namespace Game.MiniGames.Bridge;

/// <summary>
/// One support of the bridge: it wobbles harder and harder while the ground shakes, tears off and falls into
/// the river, comes back as a pale silhouette where it stood, and stands again when its piece is brought.
/// Its object's name is its number.
/// </summary>
public sealed class C_MG_Bridge_Support : Component
{
    public Transform mh_trans;
    public SpriteRenderer mh_spRen;
    public Rigidbody m_rigiboby;
    public string mp_normal, mp_siluet;

    /// <summary>Angular frequency of the wobble (radians a second), with a random sign.</summary>
    public float m_RotSpeed;
    /// <summary>Starting amplitude of the wobble (degrees), with a random sign.</summary>
    public float m_RotValue;
    /// <summary>Seconds left before it tears off.</summary>
    public float m_timeOtruvanie;
    public Vector3 m_posStart;

    public int f_GetID() => int.Parse(GameObject.Name, CultureInfo.InvariantCulture);

    /// <summary>Where it stands (or stood): a piece settles here.</summary>
    public Vector3 f_GetPosStart() => mh_trans.Position;

    /// <summary>True once it stands built (before the quake, and again after its piece has come).</summary>
    public bool f_IsStanding() => mh_spRen.SpriteName == mp_normal;

    /// <summary>Built and in its place, as the set rolls in.</summary>
    public void f_Reset()
    {
        StopAllCoroutines();
        m_rigiboby.IsKinematic = true;
        m_rigiboby.Velocity = Vector2.Zero;
        mh_trans.LocalPosition = m_posStart;
        mh_trans.Rotation = 0;
        f_ShowNormal();
    }

    public void f_Shake()
    {
        var rnd = World.Random;
        m_RotSpeed = rnd.Range(13f, 14.4f) * Sign(rnd);
        m_RotValue = rnd.Range(0.89f, 1f) * Sign(rnd);
        m_timeOtruvanie = rnd.Range(4.4f, 5.5f);
        m_posStart = mh_trans.LocalPosition;
        StartCoroutine(nameof(Shake));
    }

    static float Sign(Random rnd) => rnd.Next(0, 2) == 1 ? 1 : -1;

    IEnumerator Shake()
    {
        float _step = 0;
        while (m_timeOtruvanie > 0)
        {
            C_Audio.f_PlayPeriod();
            m_timeOtruvanie -= Time.DeltaTime;
            _step += Time.DeltaTime;
            // The wobble grows by a degree every 1.1 s and quickens by 2 radians a second each second.
            mh_trans.Rotation = (m_RotValue + _step / 1.1f) * MathF.Sin((m_RotSpeed + 2 * _step) * Time.Now);
            yield return null;
        }
        // Thrown to the side it leans to, and a little up: the sine of half its tilt sets the side and the strength.
        float q = MathF.Sin(mh_trans.Rotation * MathF.PI / 360f);
        var rnd = World.Random;
        m_rigiboby.IsKinematic = false;
        m_rigiboby.AddImpulse(new Vector2(q * rnd.Range(3.4f, 8.9f), rnd.Range(1.44f, 2.1f)));
        yield return new WaitForSeconds(1.44f);
        C_MG_Bridge.mc_this.f_ShakeOK();
    }

    public void f_ShowSiluet()
    {
        m_rigiboby.IsKinematic = true;
        m_rigiboby.Velocity = Vector2.Zero;
        mh_spRen.Color = Color.White.WithAlpha(0);
        mh_spRen.SpriteName = mp_siluet;
        mh_trans.Rotation = 0;
        mh_trans.LocalPosition = m_posStart;
        StartCoroutine(nameof(ShowSiluet));
    }

    IEnumerator ShowSiluet()
    {
        float _step = 0;
        while (_step < 1)
        {
            _step += Time.DeltaTime;
            mh_spRen.Color = Color.White.WithAlpha(MathF.Min(_step, 1));
            yield return null;
        }
        mh_spRen.Color = Color.White;
        yield return new WaitForSeconds(0.55f);
        C_MG_Bridge.mc_this.f_ShowSiluetOK();
    }

    public void f_ShowNormal()
    {
        mh_spRen.Color = Color.White;
        mh_spRen.SpriteName = mp_normal;
    }
}
