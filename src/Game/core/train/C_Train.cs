using Game.Core;
using Host;

namespace Game.Core.Train;

/// <summary>A locomotive: a template of the catalogue or its instance on the track.</summary>
public sealed class C_Train : Component
{
    public Transform mh_trans;
    public Vector3 m_posInSostaveFiks;
    public Vector3 m_posInSostaveFiks_game;
    /// <summary>The ride: where a puff of steam leaves the locomotive when the whistle blows, in its own units.</summary>
    public Vector2 m_steamFrom;
    /// <summary>The wheels, as many as the locomotive's picture has.</summary>
    public Transform[] mh_transColesos = Array.Empty<Transform>();

    public Vector3 f_GetPosInSostave() => m_posInSostaveFiks;
    public Vector3 f_GetPosInSostave_Game() => m_posInSostaveFiks_game;

    public void f_Destroy() => GameObject.Destroy(GameObject);

    public void f_SetLayers(string _name) => f_SetLayers(GameObject, _name);

    /// <summary>Moves an object and everything under it to the named render layer; an unknown name changes nothing.</summary>
    public static void f_SetLayers(GameObject go, string _name)
    {
        int layer = Layers.NameToLayer(_name);
        if (layer < 0) return;
        go.Layer = layer;
        foreach (var child in go.Transform.Children) f_SetLayers(child.GameObject, _name);
    }

    /// <summary>Sets every wheel to the angle (absolute).</summary>
    public void f_ColesoRotate(float _angle)
    {
        foreach (var w in mh_transColesos) w.LocalRotation = _angle;
    }

    /// <summary>Turns every wheel further by the angle.</summary>
    public void f_ColesoRotate_forGames(float _angle)
    {
        foreach (var w in mh_transColesos) w.LocalRotation += _angle;
    }
}
