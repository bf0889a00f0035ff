using Game.Core.Train;
using Host;

namespace Game.MiniGames.TrainStop;

/// <summary>
/// The station's logo sign and the passenger register: each boarded animal's destination and the window it
/// sits in. Every stop takes the passenger with the lowest destination, so they get off in ascending order.
/// </summary>
public sealed class C_MG_TrainStop_Logotip : Component
{
    public C_MG_TrainStop_Decor mc_decor;
    public SpriteRenderer mh_spRen;
    /// <summary>The logo of each destination, in destination order (the map's pictures).</summary>
    public string[] mmp_logotip_trainStop = new string[8];

    public static readonly Dictionary<int, C_VagonAnimal> md_vagonAnimals = new();
    public static int m_indexCur;

    [RunReset]
    static void ResetRun()
    {
        md_vagonAnimals.Clear();
        m_indexCur = 0;
    }

    /// <summary>Enters a boarded animal; a destination already entered keeps its first window.</summary>
    public static void f_AddAnimal(int _pointLast, C_VagonAnimal _vagonAnimal)
    {
        if (md_vagonAnimals.TryAdd(_pointLast, _vagonAnimal)) return;
        World.Current.Log.Warning($"Passenger register: destination {_pointLast} is taken already; the second passenger stays on board");
    }

    /// <summary>Chooses the passenger of this stop, points the arrow at it, and dresses the station for its destination.</summary>
    public void f_SetIcon_TrainStop()
    {
        m_indexCur = 7;
        C_MG_TrainStop.mc_this.f_SetArrow(null);
        foreach (var (point, window) in md_vagonAnimals)
            if (md_vagonAnimals.Count < 2 || point < m_indexCur)
            {
                m_indexCur = point;
                C_MG_TrainStop.mc_this.f_SetArrow(window);
            }
        mh_spRen.SpriteName = mmp_logotip_trainStop[Math.Clamp(m_indexCur, 0, mmp_logotip_trainStop.Length - 1)];
        mc_decor.f_Show(m_indexCur);
    }

    /// <summary>The passenger of this stop leaves its window: the curtain closes; returns its kind.</summary>
    public int f_AnimalExitInTrain()
    {
        var w = md_vagonAnimals[m_indexCur];
        int k = w.f_SetStoruClosing();
        md_vagonAnimals.Remove(m_indexCur);
        World.Log.Info($"Passenger off: {(Core.C_Enums.Animals)k} at destination {m_indexCur}");
        return k;
    }
}
