using Game.Core;
using Game.MiniGames.TrainStop;
using Game.MiniGames.Tunnel;
using Host;
using Pelta;

namespace Game.Journey;

/// <summary>
/// The ride. At scene start it builds the road train from the carrier, draws the queue of five mini-games, each
/// followed by a train stop, and fades in. The player drives with the lever; every rail piece that passes counts
/// down, and at zero the train stops by itself and the next entry is played. Every entry hands back through one
/// fade. After the tenth the train runs on at full speed into the medal ceremony, and the menu opens again.
/// </summary>
public sealed class C_Game : Component
{
    /// <summary>Pass counts with a meaning: a mini-game is due, and the final run.</summary>
    public const int CountDue = 101, CountRun = 100, CountFinal = 55;
    public const int Music = Tunes.GameRoad;

    public C_FaderGames mc_faderGames;
    public C_Particle mc_particle;
    public C_Medals mc_medals;
    public C_ManagerMiniGames mc_managerMiniGames;
    public C_ManagerBg mc_managerBg;
    public C_Lever mc_lever;
    public C_PanelSpeed mc_panelSpeed;
    public C_GameUpdate mc_gameUpdate;
    public C_ManagerSostav mc_managerSostav;
    /// <summary>The second camera: it draws the ride's world; the lever zooms it, earthquakes shake it.</summary>
    public Camera mh_cameraAdd;
    public readonly List<C_Enums.Games> ml_gamesQueue = new();

    public static C_Game mc_this;
    public static int m_countBg;
    public static float m_minX;

    [RunReset]
    static void ResetRun()
    {
        mc_this = null;
        m_countBg = 0;
        m_minX = 0;
    }

    protected override void Start() => f_Start();

    public void f_Start()
    {
        C_Audio.f_PlayMusic(Music);
        C_Audio.f_PlayTrainInRoad();
        f_InitAll();
        m_minX = Camera.Main.View.X;
        f_SetRndGames();
        mc_panelSpeed.f_Show();
        mc_lever.f_Reset();
        mc_managerBg.f_Reset();
        mc_managerSostav.f_CreateSostav();
        mc_faderGames.f_Hide();
    }

    void f_InitAll()
    {
        mc_this = this;
        mc_managerMiniGames.f_Init();
        mc_managerSostav.f_Init();
    }

    /// <summary>Five mini-games in random order, each followed by a train stop.</summary>
    void f_SetRndGames()
    {
        ml_gamesQueue.Clear();
        var work = new List<int> { 0, 1, 2, 3, 4 };
        var rnd = World.Random;
        while (work.Count > 0)
        {
            int k = rnd.Next(work.Count);
            ml_gamesQueue.Add((C_Enums.Games)work[k]);
            ml_gamesQueue.Add(C_Enums.Games._5_trainStop);
            work.RemoveAt(k);
        }
    }

    /// <summary>Called by the game fader once the view has cleared, and after every hand-back: drive on.</summary>
    public void f_Start_BgCommon()
    {
        m_countBg = World.Random.Next(5, 8);
        C_ManagerBg.m_isMoving = true;
    }

    /// <summary>True when the entry due next is a train stop; false in the final run, when none is due.</summary>
    public bool f_isTrainStop() => ml_gamesQueue.Count > 0 && ml_gamesQueue[0] == C_Enums.Games._5_trainStop;

    public void f_MiniGames_RunUp() => m_countBg = CountDue;

    /// <summary>Slots the entry due into the rails, in place of the piece that has just wrapped, and shows it.</summary>
    public void f_MiniGames_Run()
    {
        if (ml_gamesQueue.Count == 0) return;
        var game = mc_managerMiniGames.f_Get(ml_gamesQueue[0]);
        f_ChangeStatus_GameUpdate(false);
        mc_managerBg.mc_bgCommon_6_relsu.f_Hide(game.f_GetTrans().Transform);
        World.Log.Info($"Ride entry {11 - ml_gamesQueue.Count} of 10: {Name(ml_gamesQueue[0])}");
        game.f_Show_MiniGame();
    }

    /// <summary>A queue entry's name as the log shows it, without its number.</summary>
    static string Name(C_Enums.Games g)
    {
        string s = g.ToString();
        int i = s.IndexOf('_', 1);
        return i >= 0 ? s[(i + 1)..] : s;
    }

    public void f_ChangeStatus_GameUpdate(bool _flag) => mc_gameUpdate.f_ChangeStatus_GameUpdate(_flag);

    public void f_MiniGameEnd() => mc_faderGames.f_Start(this, nameof(OnMiniGameEnd), C_Enums.Scene.none);

    /// <summary>The hand-back, when the view is opaque: close the entry, put the train back and drive on.</summary>
    public void OnMiniGameEnd(C_Enums.Scene _scena)
    {
        C_Audio.f_PlayMusic(Music);
        C_Audio.f_PlayTrainInRoad();
        PeltaSupport.InterstitialShow(null);
        if (ml_gamesQueue.Count > 0) mc_managerMiniGames.f_Get(ml_gamesQueue[0]).f_GameEnd();
        f_ChangeStatus_GameUpdate(true);
        mc_managerBg.mc_bgCommon_6_relsu.f_Reset();
        if (ml_gamesQueue.Count > 0) ml_gamesQueue.RemoveAt(0);
        mc_managerSostav.f_ResetPos();
        if (ml_gamesQueue.Count > 0)
        {
            mc_panelSpeed.f_ShowMoving();
            f_Start_BgCommon();
            return;
        }
        m_countBg = CountFinal;
        C_ManagerBg.m_isMoving = true;
        mc_lever.f_SetSpeedTrain(1);
        mc_managerSostav.f_TrainMovingLeft_forMedal();
    }

    /// <summary>
    /// The end of the ride: bank the medals, clear the ride's state and go back to the menu. The bank is written
    /// at once, and the log says the medals are banked only when they are on disk.
    /// </summary>
    public void f_GameEnd(int _countMedal)
    {
        C_db.f_AddMoney(_countMedal);
        var log = World.Log;
        string banked = $"Medals banked: {_countMedal}, bank {C_db.f_GetMoney()}";
        World.Store.SaveThen(saved => log.Info(saved ? banked : banked + " (kept for this run only)"));
        f_Destructor();
        mc_this.mc_faderGames.f_GoScenaMenu();
    }

    static void f_Destructor()
    {
        C_Lever.m_speedTemp = 0;
        C_Lever.m_speedTrain = 0;
        C_Bridge.f_Reset();
        C_MG_TrainStop_Logotip.md_vagonAnimals.Clear();
    }
}
