using Game.Journey;
using Host;

namespace Game.MiniGames;

/// <summary>
/// The mini-games' touch probes: the nearest live collider with a tag under a world point, ahead of a depth, that
/// belongs to the kind of object asked for. Tags are shared across the scene, so a hit on anything else is passed
/// over instead of hiding what lies behind it. The hit is kept in the ride's shared record.
/// </summary>
public static class Probe
{
    public static bool Cast<T>(Vector2 _point, float _fromZ, string _tag, out T _found) where T : class
    {
        foreach (var c in World.Current.Physics.OverlapPoint(_point))
        {
            float d = c.Transform.Position.Z - _fromZ;
            if (d < 0 || d > A_MiniGame.TouchReach || c.GameObject.Tag != _tag) continue;
            if (c.GameObject.GetComponent<T>() is not { } t) continue;
            A_MiniGame.KeepHit(new RaycastHit(c, new Vector3(_point, c.Transform.Position.Z), d));
            _found = t;
            return true;
        }
        _found = null;
        return false;
    }

    /// <summary>The same probe from the main camera, as a touch ray.</summary>
    public static bool FromCamera<T>(Vector2 _point, string _tag, out T _found) where T : class =>
        Cast(_point, Camera.Main.Transform.Position.Z, _tag, out _found);
}
