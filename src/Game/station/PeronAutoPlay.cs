using System.Collections;
using Game.Core;
using Game.Menu;
using Host;
using static Host.Vectors;

namespace Game.Station;

/// <summary>
/// The demo on the platform: it taps the station on the map and the ticket, pays at the ticket office with coins
/// dragged to the till, and drags each passenger to a window of the ticket's colour (now and then a wrong one first).
/// </summary>
public static class PeronAutoPlay
{
    /// <summary>Whatever the platform or the ticket office waits for, if anything.</summary>
    public static IEnumerator Step(AutoPlayer player)
    {
        var map = C_PeronMap.mc_this;
        if (map.GameObject.ActiveInHierarchy && map.m_isWaitingPoint && map.mh_transMap.LocalPosition.Y <= -map.m_slide + 1e-3f)
        {
            // A child looks at the finger hint first.
            yield return AutoPlayer.Until(() => map.IsRunning(nameof(C_PeronMap.FingRotate)) || !map.m_isWaitingPoint);
            yield return player.Think(0.6f, 1.6f);
            if (player.Chance())
            {
                var wrong = Enumerable.Range(0, map.mm_transPoint.Length).Where(i => i != C_PeronMap.m_indexPointLast).ToList();
                yield return player.Tap(Flat(map.mm_transPoint[player.Pick(wrong)].Position));
                yield return player.Think(1f, 1.6f);
            }
            yield return player.Tap(Flat(map.mm_transPoint[C_PeronMap.m_indexPointLast].Position));
            yield return AutoPlayer.Until(() => !map.m_isWaitingPoint);
        }
        else if (C_PeronTikets.mc_this.mh_boxCollider.Live)
        {
            yield return player.Think(0.8f, 1.6f);
            yield return player.Tap(Flat(C_PeronTikets.mc_this.mh_trans.Position));
        }
        else if (C_Kassa.mc_this.mg_obj.ActiveInHierarchy && !C_KassaMoneyMoving.m_isAuto && C_Kassa.m_moneySyma > 0)
        {
            var rows = new[] { C_Kassa.mc_this.mc_moneyRow_1, C_Kassa.mc_this.mc_moneyRow_5, C_Kassa.mc_this.mc_moneyRow_10, C_Kassa.mc_this.mc_moneyRow_20 }
                .Where(r => r.mh_boxCollider.Live).ToList();
            if (rows.Count == 0) yield break;
            yield return player.Think(0.4f, 1f);
            var row = player.Pick(rows);
            var from = Flat(row.Transform.Position) + new Vector2(0, 0.05f);
            var to = Flat(C_Kassa.mc_this.mmh_pointEndMoney[row.mc_MoneyMoving.m_indexPosInMas_PointEndMoving].Position);
            yield return player.Drag(from, to, 0.7f, 0.12f);
            yield return AutoPlayer.Until(() => !C_KassaMoneyMoving.m_isAuto);
        }
        else if (!C_Peron.m_isPeronOne && C_Peron.mc_animalActive is { } animal && animal.mh_boxCollder.Live && C_Peron.mc_animalPeronTwo == null)
        {
            yield return player.Think(0.8f, 1.6f);
            var box = animal.mh_boxCollder;
            var from = box.Transform.TransformPoint(box.Center);
            var window = PickWindow(player, C_PeronPanelTop.ml_tiketsColors2[C_PeronPanelTop.m_indexPosadkiCur]);
            yield return player.Drag(from, window, 1.1f, 0.25f);
            yield return AutoPlayer.Until(() => C_Peron.mc_animalActive != animal || animal.mh_boxCollder.Live || !animal.GameObject.ActiveSelf);
        }
    }

    /// <summary>An empty window of the ticket's colour, as the main view shows it; now and then a wrong one first.</summary>
    static Vector2 PickWindow(AutoPlayer player, C_Enums.Colors colour)
    {
        var windows = C_Sostav.mlc_sostav.SelectMany(v => v.mmh_animals).ToList();
        var right = windows.Where(w => w.f_isAddAnimal(colour) != null).ToList();
        var wrong = windows.Except(right).ToList();
        var window = wrong.Count > 0 && player.Chance() ? player.Pick(wrong) : player.Pick(right);
        return OnScreen(Flat(window.Transform.Position));
    }

    /// <summary>A point of the train's world, where the main view shows it (the consist camera draws the train).</summary>
    static Vector2 OnScreen(Vector2 consistPoint) =>
        Camera.Main.ScreenToWorld(C_Sostav.mc_this.mhc_cameraAdd.WorldToScreen(consistPoint));
}
