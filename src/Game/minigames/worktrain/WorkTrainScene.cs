/*
 * Assembles the train under one body node and stores that node and the wheels in the train
 * component, whose movement and spoke-turning methods rely on both.
 */
using Game.Core;
using Host;
using D = Game.MiniGames.WorkTrain.WorkTrainSceneData;

namespace Game.MiniGames.WorkTrain;

/// <summary>Builds the work train's body, engine, wagon and wheels for a train component; returns the wagon.</summary>
public static class WorkTrainScene
{
    public static Transform Build(A_MG_TrainBot train, Transform parent, Vector3 at)
    {
        var body = SceneKit.Node("Work Train", parent, at);
        train.mh_transTrainBot = body.Transform;
        SceneKit.Sprite("Engine", D.Engine, body.Transform, Vector3.Zero, D.BodyOrder);
        var wagon = SceneKit.Sprite("Wagon", D.Wagon, body.Transform, new Vector3(D.WagonX, 0, 0), D.BodyOrder).Transform;
        // Engine wheels hang on the body and wagon wheels on the wagon, so indexes 0 to 2 are the
        // engine's and 3 and 4 the wagon's.
        var wheels = D.EngineWheels.Select(x => (body.Transform, x)).Concat(D.WagonWheels.Select(x => (wagon, x)));
        train.mmh_transSpicu = wheels
            .Select((w, i) => SceneKit.Sprite($"Wheel {i}", D.Wheel, w.Item1, new Vector3(w.x, D.WheelY, 0), D.WheelOrder).Transform)
            .ToArray();
        return wagon;
    }
}
