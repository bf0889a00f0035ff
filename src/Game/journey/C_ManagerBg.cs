using Host;

namespace Game.Journey;

/// <summary>
/// The scenery: five layers that scroll at speeds proportional to the train speed while the world moves. The
/// rails count the passes: at zero the lever's stop sequence begins, at the due mark the next entry rolls in.
/// </summary>
public sealed class C_ManagerBg : Component
{
    public Transform mh_transMoving;
    public C_BgCommon mc_bgCommon_1_cloud, mc_bgCommon_2_goru, mc_bgCommon_3_spedniy, mc_bgCommon_4_blizniy;
    public C_BgCommonRelsu mc_bgCommon_6_relsu;

    public static bool m_isMoving;

    [RunReset] static void ResetRun() => m_isMoving = false;

    public void f_Reset()
    {
        m_isMoving = false;
        var p = mh_transMoving.Position;
        mh_transMoving.Position = p with { X = C_Game.m_minX };
        mc_bgCommon_1_cloud.f_Reset();
        mc_bgCommon_2_goru.f_Reset();
        mc_bgCommon_3_spedniy.f_Reset();
        mc_bgCommon_4_blizniy.f_Reset();
        mc_bgCommon_6_relsu.f_Reset();
    }

    protected override void Update()
    {
        if (!m_isMoving) return;
        C_ManagerSostav.mc_this.f_KolesoRot();
        mc_bgCommon_1_cloud.f_Moving();
        mc_bgCommon_2_goru.f_Moving();
        mc_bgCommon_3_spedniy.f_Moving();
        mc_bgCommon_4_blizniy.f_Moving();
        if (!mc_bgCommon_6_relsu.f_Moving2()) return;
        C_Game.m_countBg -= 1;
        var game = C_Game.mc_this;
        // In the final run no entry is left: the count runs on without effect.
        if (game.ml_gamesQueue.Count == 0) return;
        if (C_Game.m_countBg == 0)
        {
            game.mc_panelSpeed.f_BoxCollider_SetStatus(false);
            game.mc_lever.f_Update_AutoStop_forMiniGames(game.f_isTrainStop());
            C_GameUpdate.mc_lever = null;
        }
        else if (C_Game.m_countBg == C_Game.CountRun) game.f_MiniGames_Run();
    }
}
