using System.Collections;
using Game.Core;
using Game.Core.Train;
using Host;

namespace Game.MiniGames.TrainStop;

/// <summary>
/// The arrow that bobs over the window of the passenger who gets off, with a ring of light pulsing round the whole
/// window; it checks the window tapped.
/// </summary>
public sealed class C_MG_TrainStop_Arrow : Component
{
    public GameObject mh_obj;
    public Transform mh_transArrow;
    public SpriteRenderer mh_glow;

    public static C_VagonAnimal mc_vagonAnimal;

    [RunReset] static void ResetRun() => mc_vagonAnimal = null;

    public void f_Set(C_VagonAnimal _vagonAnimal) => mc_vagonAnimal = _vagonAnimal;

    public void f_Show()
    {
        var p = mh_transArrow.Position;
        mh_transArrow.Position = new Vector3(mc_vagonAnimal.f_GetPosWorld_X(), 0, p.Z);
        var l = mh_transArrow.LocalPosition;
        mh_transArrow.LocalPosition = l with { Y = 0 };
        var window = mc_vagonAnimal.mh_spRenAnimal.Transform.Position;
        mh_glow.Transform.Position = new Vector3(window.X, window.Y, mh_glow.Transform.Position.Z);
        mh_obj.SetActive(true);
        StopCoroutine(nameof(Show));
        StartCoroutine(nameof(Show));
    }

    public void f_Hide()
    {
        StopCoroutine(nameof(Show));
        mh_obj.SetActive(false);
    }

    IEnumerator Show()
    {
        float _step = 0;
        while (mh_obj.ActiveSelf)
        {
            _step += Time.DeltaTime * 5.5f;
            var l = mh_transArrow.LocalPosition;
            mh_transArrow.LocalPosition = l with { Y = 0.144f * MathF.Sin(_step) };
            mh_glow.Color = Color.White.WithAlpha(0.75f + 0.25f * MathF.Sin(_step));
            yield return null;
        }
    }

    /// <summary>True for a world point inside the lit ring while it shows.</summary>
    public bool f_InRing(Vector2 _point) => mh_obj.ActiveSelf && mc_vagonAnimal != null && mh_glow.WorldBounds.Contains(_point);

    /// <summary>True for the passenger's own kind (then the arrow goes); another kind is answered with the miss sound.</summary>
    public bool f_CheckId(int _idAnimal)
    {
        if (mc_vagonAnimal == null || _idAnimal != mc_vagonAnimal.f_GetId())
        {
            C_Audio.f_PlayOneShot(Sounds.MapPointMiss);
            return false;
        }
        f_Hide();
        C_Audio.f_PlayOneShot(Sounds.MagicEnd);
        return true;
    }
}
