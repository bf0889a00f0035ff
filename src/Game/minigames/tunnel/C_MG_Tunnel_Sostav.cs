using Game.Core;
using Game.Journey;
using Host;

namespace Game.MiniGames.Tunnel;

/// <summary>
/// The small train of the puzzle: a locomotive ("t") and three wagons ("v_0", "v_1", "v_2"), each released
/// behind the one before once that one has gone a little way. A crash stops the whole run at once.
/// </summary>
public sealed class C_MG_Tunnel_Sostav : Component
{
    public const string Loco = "t", Vagon1 = "v_0", Vagon2 = "v_1", Vagon3 = "v_2";
    public const int RunSound = Sounds.TrainHideInPeron, CrashSound = Sounds.MapPointMiss;
    public const float RunSoundPeriod = 3.6f;

    public GameObject mh_root;
    public C_MG_Tunnel_Train mc_train;
    public C_MG_Tunnel_Train mc_vagon_1, mc_vagon_2, mc_vagon_3;
    /// <summary>The part of a turn done at a turn step 0 to 1.</summary>
    public Curve mac_rotate;

    bool _isTaran;

    IEnumerable<C_MG_Tunnel_Train> Pieces => new[] { mc_train, mc_vagon_1, mc_vagon_2, mc_vagon_3 };

    public void f_Init()
    {
        foreach (var piece in Pieces) piece.f_Init();
    }

    public void f_PullTrain()
    {
        A_MiniGame.StepsLeft = 0;
        _isTaran = false;
        mh_root.SetActive(true);
        mc_train.f_Init();
        C_Audio.f_SetPeriod(RunSound, RunSoundPeriod);
        mc_train.f_Pull();
    }

    public void f_PullVagon(string _tag)
    {
        var next = _tag switch { Loco => mc_vagon_1, Vagon1 => mc_vagon_2, Vagon2 => mc_vagon_3, _ => null };
        if (next != null && !_isTaran) next.f_Pull();
    }

    /// <summary>A piece met a bad tile or an obstacle: once per run, every piece stops and crashes.</summary>
    public void f_IsTaran()
    {
        if (_isTaran) return;
        _isTaran = true;
        C_Audio.f_StopPeriod();
        C_Audio.f_PlayOneShot(CrashSound);
        f_Taran();
    }

    public void f_Taran()
    {
        foreach (var piece in Pieces) piece.f_Taran();
    }
}
