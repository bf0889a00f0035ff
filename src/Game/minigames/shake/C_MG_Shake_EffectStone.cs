using Game.Core;
using Host;

namespace Game.MiniGames.Shake;

/// <summary>The burst of fragments when a stage breaks: more and wider-flung pieces the further the rock is broken.</summary>
public sealed class C_MG_Shake_EffectStone : Component
{
    public Transform mh_trans;
    /// <summary>The fragment templates (hidden); the first stages use only the first few of them.</summary>
    public C_MG_Shake_EffectStonePart[] mm_part = Array.Empty<C_MG_Shake_EffectStonePart>();

    /// <summary>How each stage bursts: the fragment count (inclusive), the templates used, and where the pieces start.</summary>
    readonly record struct Burst(int Min, int Max, int Templates, float R1Min, float R1Max, float R2Min, float R2Max);

    static readonly Burst[] Bursts =
    {
        new(8, 12, 5, -0.13f, 0.233f, 0.05f, 0.233f),
        new(10, 20, 6, -0.2f, 0.34f, 0.05f, 0.301f),
        new(21, 33, 7, -0.233f, 0.377f, 0.05f, 0.377f),
    };

    public void f_Pull(int _stoneIndex, float _posX, float _posY, float _forwardX, float _forseX)
    {
        var b = Bursts[_stoneIndex switch { 0 => 0, 1 or 2 => 1, _ => 2 }];
        var rnd = World.Random;
        int count = rnd.Next(b.Min, b.Max + 1);
        int templates = Math.Min(b.Templates, mm_part.Length);
        for (int i = 0; i < count; i++)
        {
            var template = mm_part[rnd.Next(templates)];
            float r1 = rnd.Range(b.R1Min, b.R1Max), r2 = rnd.Range(b.R2Min, b.R2Max);
            var go = GameObject.Instantiate(template.GameObject, mh_trans);
            go.Transform.Position = new Vector3(_posX - r1 * _forwardX, _posY + r2, mh_trans.Position.Z);
            go.Transform.LocalRotation = 0;
            go.GetComponent<C_MG_Shake_EffectStonePart>().f_Pull(mh_trans, _forwardX, _forseX);
        }
    }

    /// <summary>Pieces of an earlier visit that never flew out of sight.</summary>
    public void f_Clear()
    {
        foreach (var child in mh_trans.Children.ToList()) GameObject.Destroy(child.GameObject);
    }
}
