using Game.Journey;
using Game.MiniGames.Repair;
using Host;

namespace Game.Tests.Support;

/// <summary>What a player does in the repair: carries the lit tool to a place that wants it.</summary>
public static class RepairSteps
{
    public static C_MG_Repair Repair => C_MG_Repair.mc_this;
    public static C_MG_Repair_Panel Panel => Repair.mc_panel;
    public static C_MG_Repair_Item Tool(int i) => Panel.mmh_items[i];
    public static bool Waits => C_ManagerMiniGames.m_isActiveTouch;

    /// <summary>Where the tool of a phase is taken, and where it must be carried to for a place.</summary>
    public static (Vector2 from, Vector2 to) Way(int phase, int place)
    {
        var tool = Tool(phase);
        var from = tool.f_GetDropPoint();
        return phase switch
        {
            C_MG_Repair_Item.Rail => (from, MiniGameSteps.Middle(Repair.mm_relsa[place].mh_boxCollider)),
            C_MG_Repair_Item.Spike => (from, MiniGameSteps.Middle(Panel.mmh_kostuls[place].mh_boxCollider)),
            // The hammer is carried so that its face comes over the spike's head.
            _ => (from, MiniGameSteps.Middle(Panel.mmh_kostuls[place].mh_sphereCollider) + from - Flat(tool.f_GetRayForMolotok())),
        };
    }

    public static void Carry(this GameRun run, int phase, int place, double dt = MiniGameSteps.At60)
    {
        var (from, to) = Way(phase, place);
        run.DragAt(from, to, dt);
        Assert.True(run.Until(() => Waits, 15, dt), $"the tool of phase {phase} is ready again after place {place}");
    }

    /// <summary>One step of a ride: the next place of the current phase, if the repair waits for one.</summary>
    public static bool PlayTurn(this GameRun run)
    {
        if (Repair == null || !Repair.mh_trans.ActiveSelf || !Waits || C_MG_Repair_Panel.m_indexActiveItem > C_MG_Repair_Item.Hammer) return false;
        int phase = C_MG_Repair_Panel.m_indexActiveItem;
        Collider[] areas = phase switch
        {
            C_MG_Repair_Item.Rail => Repair.mm_relsa.Select(r => (Collider)r.mh_boxCollider).ToArray(),
            C_MG_Repair_Item.Spike => Panel.mmh_kostuls.Select(k => (Collider)k.mh_boxCollider).ToArray(),
            _ => Panel.mmh_kostuls.Select(k => (Collider)k.mh_sphereCollider).ToArray(),
        };
        int place = Array.FindIndex(areas, a => a.Live);
        if (place < 0) return false;
        run.Carry(phase, place);
        return true;
    }
}
