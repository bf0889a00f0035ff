using Host;

namespace Game.MiniGames.Repair;

/// <summary>
/// A spike place on the track: hidden until the spike phase, then a faint spike that the spike tool fills; its box
/// touch area takes the spike, its round one (switched on for the hammer) takes the blows.
/// </summary>
public sealed class C_MG_Repair_Kostul : Component
{
    /// <summary>Where the hammer's grip stands for a blow, from the place.</summary>
    public static readonly Vector2 HammerAt = new(0.39f, 0.53f);

    public Transform mh_trans;
    public SpriteRenderer mh_spRen;
    /// <summary>The set spike's head in front of the rails, so it shows when the shaft is driven into the track.</summary>
    public SpriteRenderer mh_spRenHead;
    public BoxCollider mh_boxCollider;
    public SphereCollider mh_sphereCollider;

    public void f_Show() => GameObject.SetActive(true);

    public Vector3 f_GetPosWorld() => Transform.Position;

    /// <summary>The spike is set: its own picture with its head over the rails, and no more a target for a spike.</summary>
    public void f_SetNormal()
    {
        mh_spRen.SpriteName = C_MG_Repair.mc_this.mc_panel.mp_kostulNormal;
        mh_spRenHead.Enabled = true;
        mh_boxCollider.Enabled = false;
    }

    public void f_SetSphereCollider(bool _isOn = true) => mh_sphereCollider.Enabled = _isOn;

    /// <summary>How deep the spike stands driven in (an absolute height).</summary>
    public void f_SetYdar(float _posY)
    {
        var l = mh_trans.LocalPosition;
        mh_trans.LocalPosition = l with { Y = _posY };
    }

    public Vector3 f_GetPosForMolotor(float _posZ_Molotok)
    {
        var p = f_GetPosWorld();
        return new Vector3(p.X + HammerAt.X, p.Y + HammerAt.Y, _posZ_Molotok);
    }
}
