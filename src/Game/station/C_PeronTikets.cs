/*
 * Takes a single reused ticket through one passenger's cycle. f_Show draws the colour and shrinks
 * the body to nothing, f_MoveShow poses it for whatever progress the caller passes,
 * f_ClickActiveOn lets it be tapped and starts the wiggle, f_ClickActiveOff ends both, and
 * f_MoveHide flies it off and closes through f_End. The holder is switched on and off, while the
 * body inside it is what moves, turns and scales.
 */
using System.Collections;
using Game.Core;
using Game.Menu;
using Host;

namespace Game.Station;

/// <summary>
/// The ticket an arriving animal gets once its stop is found on the map: it grows out of its holder next to the
/// animal, wiggles now and then until it is tapped, and after the payment flies away to the animal. It also
/// owns the ticket pictures, one per colour.
/// </summary>
public sealed class C_PeronTikets : Component
{
    public static C_PeronTikets mc_this;

    public GameObject mh_objTicket;
    public Transform mh_trans;
    public SpriteRenderer mh_spRen;
    public BoxCollider mh_boxCollider;
    public string[] mmp_iconTikets = new string[8];
    public Curve mac_posX, mac_posY, mac_Scale;
    public Curve mac_posX_hide, mac_posY_hide;
    public Curve mac_pingPong;

    [RunReset] static void ResetRun() => mc_this = null;

    public void f_Init()
    {
        mc_this = this;
        mh_boxCollider.Enabled = false;
        mh_trans.LocalPosition = Vector3.Zero;
        mh_trans.LocalScale = new Vector3(0, 0, 1);
    }

    /// <summary>A new ticket, invisible at first, in the colour drawn for this animal.</summary>
    public void f_Show()
    {
        mh_boxCollider.Enabled = false;
        mh_trans.SetParent(mh_objTicket.Transform, false);
        mh_trans.LocalPosition = Vector3.Zero;
        mh_trans.LocalScale = new Vector3(0, 0, 1);
        // Each call takes one colour out of the board's shared pool and appends it to the drawn
        // list, so call it once per passenger: a second call would shift later colours against the
        // boarding order. An empty pool throws.
        mh_spRen.SpriteName = mmp_iconTikets[(int)C_PeronPanelTop.f_GetColorTikets()];
        mh_objTicket.SetActive(true);
    }

    public void f_MoveShow(float _step)
    {
        // Where both curves give 1 the body stands at (-0.34, 0.377) from its holder; Z is kept.
        mh_trans.LocalPosition = new Vector3(mac_posX.Evaluate(_step) * -0.34f, mac_posY.Evaluate(_step) * 0.377f, mh_trans.LocalPosition.Z);
        float s = mac_Scale.Evaluate(_step);
        mh_trans.LocalScale = new Vector3(s, s, 1);
    }

    public void f_ClickActiveOn()
    {
        mh_boxCollider.Enabled = true;
        StartCoroutine(nameof(TicketsPingPong));
        // The hint gets a function, not a point, so the position is read when it is asked for.
        C_Menu.mc_this?.mc_hint?.ArmTap(() => new Vector2(mh_trans.Position.X, mh_trans.Position.Y));
    }

    public void f_ClickActiveOff()
    {
        var p = mh_trans.Position;
        C_Menu.mc_this?.mc_particle?.f_PullPoint(new Vector2(p.X, p.Y));
        StopCoroutine(nameof(TicketsPingPong));
        C_Menu.mc_this?.mc_hint?.Disarm();
        // The wiggle may be stopped mid-swing, which would leave the ticket tilted.
        mh_trans.LocalRotation = 0;
        mh_boxCollider.Enabled = false;
    }

    public void f_MoveHide() => StartCoroutine(nameof(MoveHide));

    IEnumerator TicketsPingPong()
    {
        var rnd = World.Random;
        while (true)
        {
            float step = 0;
            if (!mh_objTicket.ActiveSelf) yield break;
            // A random pause from 2.33 up to 5.5 seconds; a draw of 0.5 gives 3.915.
            yield return new WaitForSeconds(2.33f + (5.5f - 2.33f) * (float)rnd.NextDouble());
            C_Audio.f_PlayOneShot(Sounds.TicketHelper);
            while (step < 1)
            {
                step += Time.DeltaTime;
                mh_trans.LocalRotation = mac_pingPong.Evaluate(step) * 21;
                yield return null;
            }
        }
    }

    IEnumerator MoveHide()
    {
        float step = 0;
        yield return new WaitForSeconds(1.44f);
        C_Audio.f_PlayOneShot(Sounds.AnimalPointEndShow);
        while (step < 1)
        {
            step += Time.DeltaTime;
            // Starts from f_MoveShow's resting offset: hide curves at 0 give (-0.34, 0.377), at 1
            // (-0.78, -0.21).
            mh_trans.LocalPosition = new Vector3(mac_posX_hide.Evaluate(step) * -0.44f - 0.34f,
                mac_posY_hide.Evaluate(step) * -0.587f + 0.377f, mh_trans.LocalPosition.Z);
            // The growing curve read backwards: a step of 0.25 reads it at 0.75.
            float s = mac_Scale.Evaluate(1 - step);
            mh_trans.LocalScale = new Vector3(s, s, 1);
            yield return null;
        }
        f_End();
    }

    void f_End()
    {
        mh_spRen.SpriteName = null;
        C_Peron.mc_this.f_PullFromKassa();
        mh_objTicket.SetActive(false);
    }
}
