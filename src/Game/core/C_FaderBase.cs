using Host;

namespace Game.Core;

/// <summary>
/// A full-screen fade to black and back. The fade state is class-wide, so one fade at a time runs in the whole
/// program: reaching opaque either calls a method back by name or loads a scene, then it fades back in.
/// </summary>
public abstract class C_FaderBase : Component
{
    public ScreenRect m_spRen;

    public static float m_speedFader;
    public static object m_objParent;
    public static string m_methodCallback;
    public static C_Enums.Scene me_nextScena;
    public static bool m_isActive;
    public static float m_step;
    public static bool m_isGoNextScena;

    [RunReset]
    static void ResetRun()
    {
        m_speedFader = 0.8f;
        m_objParent = null;
        m_methodCallback = null;
        me_nextScena = C_Enums.Scene.none;
        m_isActive = false;
        m_step = 0;
        m_isGoNextScena = false;
    }

    public void f_Start(object receiver, string _methodCallback, C_Enums.Scene _nextScena)
    {
        m_objParent = receiver;
        m_methodCallback = _methodCallback;
        me_nextScena = _nextScena;
        m_step = 0;
        m_isActive = true;
        GameObject.SetActive(true);
    }

    public abstract void f_Hide();

    /// <summary>Fades to black and loads the named scene.</summary>
    protected void f_GoScena(string _scene)
    {
        m_methodCallback = _scene;
        m_step = 0;
        m_isActive = true;
        m_isGoNextScena = true;
        GameObject.SetActive(true);
    }

    protected void SetAlpha(float a) => m_spRen.Color = m_spRen.Color.WithAlpha(Math.Clamp(a, 0f, 1f));

    protected override void Update()
    {
        if (m_isActive)
        {
            m_step += Time.DeltaTime * m_speedFader;
            SetAlpha(m_step);
            if (m_step > 1)
            {
                if (m_isGoNextScena)
                {
                    m_isGoNextScena = false;
                    World.Scenes.Load(m_methodCallback);
                }
                else
                {
                    m_isActive = false;
                    MethodCaller.CallExpected(m_objParent, m_methodCallback, me_nextScena);
                    // Behind the opaque fade the callback has put up a new screen: it is shown once its pictures are there.
                    World.Scenes.NoteNewScreen();
                }
            }
        }
        else
        {
            m_step -= Time.DeltaTime * m_speedFader;
            SetAlpha(m_step);
            if (m_step <= 0)
            {
                GameObject.SetActive(false);
                OnFadedIn();
            }
        }
    }

    /// <summary>Called once the fade back to transparent has ended.</summary>
    protected virtual void OnFadedIn() { }
}
