using Game.Core;
using Game.Station;
using Host;
using Pelta;
using Pelta.Ads;

namespace Game.Menu;

/// <summary>
/// The menu scene's controller: starts the scene, initialises every screen, picks the first one and switches
/// screens behind the menu fader.
/// </summary>
public sealed class C_Menu : Component
{
    public static C_Menu mc_this;
    public static Ray m_ray;
    public static RaycastHit m_hit;
    public static float m_X;
    static C_Enums.Scene _scenaCur;
    Vector2 _fittedFor;

    public Curve mac_buttonScaleDown;
    public Curve mac_lockMoving;
    public C_FaderMenu mc_faderMenu;
    public C_Particle mc_particle;
    public C_InputGame mc_inputGame;
    public C_SelectTrain mc_selectTrain;
    public C_SelectVagon mc_selectVagon;
    public C_Sostav mc_sostav;
    public C_Peron mc_peron;
    public C_Kassa mc_kassa;
    /// <summary>The hand that shows what the screen now waits for; each screen arms it, every switch disarms it.</summary>
    public HintHand mc_hint;

    [RunReset]
    static void ResetRun()
    {
        mc_this = null;
        m_ray = default;
        m_hit = default;
        m_X = 0;
        _scenaCur = C_Enums.Scene.input;
    }

    /// <summary>The screen now shown. Every change is logged, so a bug report can say where the game was.</summary>
    public static C_Enums.Scene me_scenaCur
    {
        get => _scenaCur;
        set
        {
            if (_scenaCur != value) Debug.Log($"Menu screen: {value}");
            _scenaCur = value;
        }
    }

    protected override void Start()
    {
        C_Bridge.f_Obtain(out bool created);
        if (created)
        {
            // Once a run: start the adverts, unless the start-up scene has already.
            if (ZeruzAdi.Init()) ZeruzAdi.getInstance.Start(_On);
            else _On();
        }
        f_Start();
        if (!C_Bridge.m_isUserEnterGame)
        {
            // Back from a ride: straight to locomotive selection, the title put away with its buttons.
            mc_faderMenu.f_Hide();
            mc_inputGame.f_ActiveOff();
            mc_selectTrain.f_ActiveOn();
            C_Audio.f_PlayMusic(Tunes.Menu);
        }
        else if (!MenuShortcut.f_Open(this))
        {
            mc_inputGame.f_ActiveOn();
            C_Audio.f_PlayMusicForEnterGames();
        }
        C_Bridge.m_isUserEnterGame = false;
    }

    /// <summary>The adverts have started: show the banner with its background strip.</summary>
    public void _On() => ZeruzAdi.getInstance.BannerSetBackground(PeltaSupport.BannerShow());

    void f_Start()
    {
        f_MeasureView();
        mc_this = this;
        f_InitAll();
    }

    void f_MeasureView()
    {
        _fittedFor = World.Platform.ScreenSize;
        m_X = Camera.Main.ScreenToWorld(Vector2.Zero).X;
    }

    /// <summary>A resized window: every layout taken from the view's edges is made again, in the middle of a screen too.</summary>
    protected override void Update()
    {
        if (World.Platform.ScreenSize == _fittedFor) return;
        f_MeasureView();
        mc_selectTrain?.f_Refit();
        mc_selectVagon.f_Refit();
        mc_peron?.f_Refit();
    }

    void f_InitAll()
    {
        C_db.f_Init();
        mc_selectTrain?.f_Init();
        mc_selectVagon.f_Init();
        mc_sostav.f_Init();
        mc_peron?.f_Init();
        mc_kassa?.f_Init();
    }

    /// <summary>Called by the menu fader, by name, while the screen is black.</summary>
    public void OnFader(C_Enums.Scene _nextScena)
    {
        mc_hint?.Disarm();
        switch (_nextScena)
        {
            case C_Enums.Scene.input when me_scenaCur == C_Enums.Scene.selTrain:
                mc_selectTrain.f_ActiveOff();
                mc_inputGame.f_ActiveOn();
                C_Audio.f_PlayMusic(Tunes.Menu);
                break;
            case C_Enums.Scene.selTrain when me_scenaCur == C_Enums.Scene.input:
                mc_inputGame.f_ActiveOff();
                C_Audio.f_PlayMusic(Tunes.Selected);
                mc_selectTrain.f_ActiveOn();
                break;
            case C_Enums.Scene.selTrain when me_scenaCur == C_Enums.Scene.selVagon:
                mc_selectVagon.f_ActiveOff();
                mc_selectTrain.f_ActiveOn();
                break;
            case C_Enums.Scene.selTrain:
                mc_selectTrain.f_ActiveOn();
                break;
            case C_Enums.Scene.selVagon:
                mc_selectTrain.f_ActiveOff();
                mc_selectVagon.f_ActiveOn();
                break;
            case C_Enums.Scene.peron:
                mc_selectVagon.f_ActiveOff();
                mc_peron?.f_ActiveOn();
                C_Audio.f_PlayMusic(Tunes.Peron);
                break;
        }
    }

    /// <summary>Casts the touch ray through a screen point into <see cref="m_hit"/>; true if a collider with the tag was hit.</summary>
    public static bool f_Raycast(Vector2 screenPoint, string tag)
    {
        m_ray = Camera.Main.ScreenPointToRay(screenPoint);
        bool hit = World.Current.Physics.Raycast(m_ray, 50f, out m_hit);
        return hit && m_hit.GameObject.Tag == tag;
    }

    /// <summary>Casts the touch ray through a screen point into <see cref="m_hit"/>; the tag of what it hit, or null for nothing.</summary>
    public static string f_RaycastTag(Vector2 screenPoint)
    {
        m_ray = Camera.Main.ScreenPointToRay(screenPoint);
        return World.Current.Physics.Raycast(m_ray, 50f, out m_hit) ? m_hit.GameObject.Tag : null;
    }
}
