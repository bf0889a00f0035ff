using Game.Core;
using Game.Menu;
using Host;
using D = Game.Journey.GameSceneData;

namespace Game.Journey;

/// <summary>Builds the game scene from the carrier: the locomotive, the three wagons and every passenger in its window.</summary>
public static class GameScene
{
    public static void Build()
    {
        C_Bridge.f_Obtain(out _);
        SceneKit.Camera("Main Camera", 1, 0, Layers.MainMask, D.Sky, "MainCamera");
        var root = SceneKit.Node("Game");
        var stand = root.AddComponent<StandingTrain>();
        stand.mc_fader = SceneKit.Fader<C_FaderGames>(D.FaderColour);

        var bg = SceneKit.Sprite("Background", D.Background, root.Transform, D.BackgroundAt, D.BackgroundOrder);
        bg.GameObject.AddComponent<AutoScaleBackgraund>();
        foreach (var (sprite, at, speed) in D.Clouds)
            SceneKit.Sprite("Cloud", sprite, root.Transform, at, D.CloudOrder).GameObject.AddComponent<Drift>().Speed = speed;

        var train = SceneKit.Node("Train", root.Transform, D.TrainAt, D.TrainScale);
        if (C_Bridge.m_idTrain >= 0 && C_Bridge.m_idTrain < SostavSceneData.Trains.Length)
        {
            var loco = SceneKit.Node("Loco", train.Transform, D.LocoAnchor);
            SostavScene.BuildArt(loco.Transform, SostavSceneData.Trains[C_Bridge.m_idTrain], SostavSceneData.ArtScale, D.VehicleOrder, Color.White);
        }
        var vagons = C_Bridge.mm_Vagons ?? Array.Empty<CE_DataVagon>();
        for (int k = 0; k < vagons.Length && k < D.VagonAnchors.Length; k++)
        {
            var data = vagons[k];
            if (data == null || data.m_idVagon < 0 || data.m_idVagon >= SostavSceneData.Vagons.Length) continue;
            var place = SceneKit.Node($"Vagon {k}", train.Transform, D.VagonAnchors[k]);
            var (body, _) = SostavScene.BuildArt(place.Transform, SostavSceneData.Vagons[data.m_idVagon].art, SostavSceneData.ArtScale, D.VehicleOrder, Color.White);
            for (int w = 0; w < data.m_dataWindows.Length && w < SostavSceneData.Windows.Length; w++)
            {
                int animal = data.m_dataWindows[w].m_idAnimal;
                if (animal < 0) continue;
                var icon = C_db_Animals.mc_this?.mmp_dataAnimals[animal]?.m_iconVagon;
                var seat = SceneKit.Sprite($"Passenger {w}", icon, body.Transform, new Vector3(SostavSceneData.Windows[w], -0.01f), D.PassengerOrder);
                var bob = seat.GameObject.AddComponent<Bobbing>();
                bob.Height = D.PassengerBob;
                bob.Breath = 0;
                bob.Period = D.PassengerPeriod;
                bob.Phase = 0.3f * (3 * k + w);
            }
        }
    }
}
