using System.Collections;
using Game.Core;
using Game.MiniGames.TrainStop;
using Host;
using static Host.Vectors;

namespace Game.Journey;

/// <summary>
/// The demo on the ride, as a child drives: it pushes the lever to a speed it likes (and changes its mind now and
/// then), blows the whistle from time to time, plays each mini-game through the game's own demo turn, and at a
/// station taps the passenger's window (sometimes another one first). Only touches, like a finger's.
/// </summary>
public static class RideAutoPlay
{
    public static IEnumerator Play(AutoPlayer player)
    {
        float wish = player.Between(0.5f, 1f);
        while (World.Current.Scenes.Current == GameSceneData.SceneName)
        {
            var game = C_Game.mc_this;
            if (game == null || !AutoPlayer.Faded) { yield return null; continue; }
            // The queue is checked for entries before its first one is read below.
            if (C_ManagerMiniGames.m_isMiniGameActive && C_ManagerMiniGames.m_isActiveTouch && game.ml_gamesQueue.Count > 0)
            {
                var entry = game.mc_managerMiniGames.f_Get(game.ml_gamesQueue[0]);
                yield return entry == game.mc_managerMiniGames.mc_trainStop ? TapPassenger(player) : entry.f_AutoPlay(player);
            }
            else if (game.mc_gameUpdate.GameObject.ActiveSelf && game.mc_panelSpeed.mh_boxCollider.Live)
            {
                // Both rolls must succeed, so a new wish comes more rarely than a single roll
                // would bring it.
                if (player.Chance() && player.Chance()) wish = player.Between(0.4f, 1f);
                // Within 0.08 the lever is left alone: at speed 0.75 and wish 0.8 it whistles or
                // waits instead.
                if (MathF.Abs(C_Lever.m_speedTrain - wish) > 0.08f) yield return PullLever(player, wish);
                else if (player.Chance() && player.Chance()) yield return Whistle(player);
                else yield return player.Think(0.8f, 1.6f);
            }
            else if (game.mc_gameUpdate.GameObject.ActiveSelf && game.mc_panelSpeed.mh_trans.GameObject.ActiveInHierarchy && player.Chance())
                yield return Whistle(player);
            // Gives up a frame even when no branch applied; without it the loop would spin and
            // freeze the game.
            yield return null;
        }
    }

    static IEnumerator PullLever(AutoPlayer player, float wish)
    {
        yield return player.Think(0.3f, 0.9f);
        // A child grabs the red knob.
        var from = C_Game.mc_this.mc_panelSpeed.f_KnobPoint();
        var to = from + new Vector2(wish - C_Lever.m_speedTrain, player.Between(-0.03f, 0.03f));
        yield return player.Drag(from, to, player.Between(0.5f, 1f), 0.02f);
    }

    static IEnumerator Whistle(AutoPlayer player)
    {
        yield return player.Think(0.4f, 1f);
        var whistle = GameObject.FindByName("Whistle");
        if (whistle is { ActiveInHierarchy: true }) yield return player.Tap(Flat(whistle.Transform.Position));
    }

    static IEnumerator TapPassenger(AutoPlayer player)
    {
        yield return player.Think(0.8f, 1.8f);
        var right = C_MG_TrainStop_Arrow.mc_vagonAnimal;
        if (right == null) yield break;
        if (player.Chance())
        {
            // With no other window to choose, the detour is dropped and the right one is tapped
            // directly.
            var others = C_ManagerSostav.mc_this.f_Windows().Where(w => w != right).ToList();
            if (others.Count > 0)
            {
                yield return player.Tap(C_ManagerSostav.f_WindowPoint(player.Pick(others)));
                yield return player.Think(0.8f, 1.4f);
            }
        }
        yield return player.Tap(C_ManagerSostav.f_WindowPoint(right));
        // Holds this turn until touch is off or another window is wanted, so that Play does not
        // begin a second turn for the same passenger.
        yield return AutoPlayer.Until(() => !C_ManagerMiniGames.m_isActiveTouch || C_MG_TrainStop_Arrow.mc_vagonAnimal != right);
    }
}
