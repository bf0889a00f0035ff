using System.Collections;
using Game.Core;
using Game.Journey;
using Host;

namespace Game.MiniGames.Pick;

/// <summary>
/// The log wagon's load: six logs that tumble off together as the wagon comes into view, and the places in the
/// wagon they are loaded back into, always in the same order.
/// </summary>
public sealed class C_MG_Pick_Woods : Component
{
    /// <summary>The logs are thrown once the wagon is this far into the view, so that the whole pile lands in it.</summary>
    public const float ThrowFrom = 0.95f, TumbleSpeed = 1.44f;
    public const int SoundTumble = Sounds.LogsFall, SoundLoaded = Sounds.Magic;

    public Transform mh_trans;
    public Transform mh_transWoodInBg;
    public Curve mac_addForse;
    public C_MG_Pick_Wood[] mmc_wood = new C_MG_Pick_Wood[6];
    public Vector3[] mm_woodDefaultPos = new Vector3[6];

    public static int m_indexWoodOK;
    public static bool m_isWoodInBg;

    [RunReset]
    static void ResetRun()
    {
        m_indexWoodOK = 0;
        m_isWoodInBg = false;
    }

    public bool f_IsAddForseWood() => mh_trans.Position.X > C_Game.m_minX + ThrowFrom;

    public void f_SetRndRot()
    {
        m_isWoodInBg = true;
        for (int i = 0; i < mmc_wood.Length; i++) mm_woodDefaultPos[i] = mmc_wood[i].f_SetRndRot(mh_transWoodInBg);
        C_Audio.f_PlayOneShot(SoundTumble);
        StartCoroutine(nameof(AddForseWoodInBg));
    }

    IEnumerator AddForseWoodInBg()
    {
        float _step = 0;
        float _posY = mh_transWoodInBg.Position.Y;
        while (_step < 1)
        {
            _step = MathF.Min(1, _step + Time.DeltaTime * TumbleSpeed);
            var p = mh_transWoodInBg.Position;
            mh_transWoodInBg.Position = p with { Y = _posY + mac_addForse.Evaluate(_step) };
            foreach (var w in mmc_wood) w.f_Rotate(_step);
            yield return null;
        }
    }

    public float f_GetPos_X() => mh_trans.Position.X;

    /// <summary>The next free place in the wagon, in the view; true when it is the last.</summary>
    public bool f_GetPos_Y(ref Vector3 _posEnd)
    {
        var p = mh_trans.Position + mm_woodDefaultPos[m_indexWoodOK];
        _posEnd = p;
        m_indexWoodOK += 1;
        return m_indexWoodOK == mm_woodDefaultPos.Length;
    }

    public void f_WoodCallback(C_MG_Pick_Wood _wood)
    {
        _wood.f_SetCallback(mh_trans, mm_woodDefaultPos[m_indexWoodOK - 1]);
        var p = _wood.mh_trans.Position;
        A_MiniGame.Particles.f_PullPoint(new Vector2(p.X, p.Y));
        C_Audio.f_PlayOneShot(SoundLoaded);
        World.Log.Info($"Pick: log {Array.IndexOf(mmc_wood, _wood)} is in the wagon, place {m_indexWoodOK} of {mm_woodDefaultPos.Length}");
    }
}
