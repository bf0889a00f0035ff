using Host;

namespace Game.Core;

/// <summary>
/// The journey carrier: created once per run and kept across scene loads. It holds the chosen locomotive,
/// the three wagons and who sits where, and hosts the audio director and the animal icon table.
/// </summary>
public sealed class C_Bridge : Component
{
    public const string Tag = "bridge";
    public const string TemplatePath = "Prefabs/objBridge";

    public static bool m_isUserEnterGame;
    public static C_Bridge mc_this;
    public static int m_idTrain;
    public static CE_DataVagon[] mm_Vagons;

    [RunReset]
    static void ResetRun()
    {
        m_isUserEnterGame = true;
        mc_this = null;
        m_idTrain = 0;
        mm_Vagons = new CE_DataVagon[3];
    }

    /// <summary>The carrier of this run: the tagged object if there is one, else a new one from its template.</summary>
    public static C_Bridge f_Obtain(out bool created)
    {
        created = false;
        var existing = GameObject.FindWithTag(Tag);
        if (existing != null) return existing.GetComponent<C_Bridge>();
        created = true;
        var go = Prefabs.Instantiate(TemplatePath);
        var bridge = go.GetComponent<C_Bridge>();
        bridge.f_Init();
        return bridge;
    }

    public void f_Init()
    {
        if (mc_this != null)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        GameObject.Name = "objBridge";
        GetComponent<C_Audio>()?.f_Init();
        GetComponent<C_db_Animals>()?.f_Init();
        for (int i = 0; i < mm_Vagons.Length; i++)
        {
            mm_Vagons[i] = new CE_DataVagon();
            mm_Vagons[i].f_Reset();
        }
        mc_this = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public static void f_SetTrain(int _idTrain) => m_idTrain = _idTrain;

    public static void f_SetVagon(int _indexVagon, int _idVagon)
    {
        mm_Vagons[_indexVagon].m_index = _indexVagon;
        mm_Vagons[_indexVagon].m_idVagon = _idVagon;
    }

    public static void f_SetAnimal(int _indexVagon, int _numberWindow, int _idAnimal, int _pointLast)
    {
        foreach (var v in mm_Vagons)
        {
            if (v == null || v.m_index != _indexVagon) continue;
            v.m_dataWindows[_numberWindow].m_idAnimal = _idAnimal;
            v.m_dataWindows[_numberWindow].m_pointLast = _pointLast;
            return;
        }
    }

    public static void f_Reset()
    {
        m_idTrain = -1;
        foreach (var v in mm_Vagons) v?.f_Reset();
    }
}
