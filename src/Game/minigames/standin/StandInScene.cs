/*
 * Builds the track and signpost for one game and hands them to a new controller of the requested
 * type. The controller sits under the holder, apart from the set, which stays inactive until
 * f_Show_MiniGame switches it on through mh_trans.
 */
using Game.Core;
using Host;
using D = Game.MiniGames.StandIn.StandInSceneData;

namespace Game.MiniGames.StandIn;

/// <summary>Builds a stand-in's set, hidden, in the rails layer.</summary>
public static class StandInScene
{
    public static T Build<T>(Transform holder, Transform rails, C_Enums.Games game) where T : C_MG_StandIn, new()
    {
        var controller = SceneKit.Node($"Mini Game {game}", holder).AddComponent<T>();
        var root = SceneKit.Node($"Set {game}", rails);
        SceneKit.Sprite("Track", D.Track, root.Transform, Vector3.Zero, D.TrackOrder);
        SceneKit.Sprite("Sign", D.Sign(game), root.Transform, D.SignAt, D.SignOrder);
        controller.mh_trans = root;
        // Marks the set's middle, 4.25 / 2 = 2.125 from its left edge.
        controller.mh_transCenter = SceneKit.Node("Center", root.Transform, new Vector3(D.SetWidth / 2, 0, 0)).Transform;
        controller.m_music = D.Music(game);
        root.SetActive(false);
        return controller;
    }
}
