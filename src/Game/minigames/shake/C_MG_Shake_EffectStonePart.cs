using Game.Core;
using Host;

namespace Game.MiniGames.Shake;

/// <summary>One fragment of the rock: thrown off by the knock, it tumbles under gravity and is gone once out of sight.</summary>
public sealed class C_MG_Shake_EffectStonePart : Component
{
    public Rigidbody mh_rigibody;

    public void f_Pull(Transform _parent, float _forwardX, float _forseX)
    {
        var rnd = World.Random;
        Transform.SetParent(_parent);
        Transform.Rotation = rnd.Next(0, 360);
        GameObject.SetActive(true);
        mh_rigibody.IsKinematic = false;
        mh_rigibody.AddImpulse(new Vector2(
            _forwardX * _forseX * rnd.Range(0.8f, 1.13f),
            rnd.Range(0.55f, 1.44f) * _forseX * 0.61f));
    }

    void OnBecameInvisible() => GameObject.Destroy(GameObject);
}
