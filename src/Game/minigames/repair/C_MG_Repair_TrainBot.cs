using System.Collections;
using Game.Core;
using Game.MiniGames.WorkTrain;
using Host;

namespace Game.MiniGames.Repair;

/// <summary>The heavy work train that rolls over the track and shakes every rail loose; then the silhouettes appear.</summary>
public sealed class C_MG_Repair_TrainBot : A_MG_TrainBot
{
    /// <summary>The picture of its heavy load.</summary>
    public Transform mh_transTazelo;

    public void f_MovingRigth() => StartCoroutine(nameof(TrainBotStart));

    IEnumerator TrainBotStart()
    {
        yield return Cross(null);
        mh_transTrainBot.GameObject.SetActive(false);
        C_Audio.f_StopPeriod();
        yield return new WaitForSeconds(0.55f);
        var game = C_MG_Repair.mc_this;
        Journey.A_MiniGame.StepsLeft = game.mm_relsa.Length;
        foreach (var r in game.mm_relsa) r.f_SetSiluet(game.mc_panel.mp_relsaSiluet);
    }
}
