using System.Collections;
using Game.Core;
using Host;

namespace Game.MiniGames.Pick;

/// <summary>
/// The crane: it comes down from above, follows a held finger with its hand open and its sight turning under it,
/// and on release either grips the log under the sight, carries it over the wagon and lowers it into the next
/// free place, or closes its hand and goes back up to try again.
/// </summary>
public sealed class C_MG_Pick_Crane : Component
{
    /// <summary>The height it waits at, and the one it leaves to at the end.</summary>
    public const float RestY = 0.5f, GoneY = 1.5f;
    public const float DownSpeed = 0.8f, FollowRate = 3.4f, SightSpeed = -55f;
    public const float OpenRight = 37f, OpenLeft = 323f, ClosedRight = 0f, ClosedLeft = 360f;
    public const float OpenRate = 8.9f, CloseRate = 13f, GripRate = 21f, BackRate = 8.9f, RiseRate = 8f;
    public const float CarrySpeed = 0.55f, LowerSpeed = 1f;
    public const int SoundDown = Sounds.CraneMovingDown, SoundMiss = Sounds.MapPointMiss, SoundToWagon = Sounds.CraneGoWagon;
    public const float SoundPeriod = 0.55f;
    /// <summary>World units kept between the steered crane's pictures and the edges of the view.</summary>
    public const float ViewMargin = 0.03f;

    public Transform mh_transCrane;
    public Transform mh_hand_rigth, mh_hand_left;
    public Transform mh_craneRay;
    public Transform mh_transPricel;
    /// <summary>The sight's picture, and the hook block's area about the crane (its picture runs on up the cable).</summary>
    public SpriteRenderer mh_sightPicture;
    public RectF m_hookBlock;
    public Curve mac_moveUpX, mac_moveUpY;

    public static bool m_isHandOpen;

    [RunReset] static void ResetRun() => m_isHandOpen = false;

    Vector3 Pos
    {
        get => mh_transCrane.Position;
        set => mh_transCrane.Position = value;
    }

    public void f_Show()
    {
        mh_transCrane.GameObject.SetActive(true);
        StartCoroutine(nameof(Show));
    }

    IEnumerator Show()
    {
        C_Audio.f_PlayOneShot(SoundDown);
        while (Pos.Y > RestY)
        {
            // From 1.6 down to 0.5 at 0.8 a second takes about 1.4 seconds; the Max keeps the last
            // step from passing RestY.
            Pos = Pos with { Y = MathF.Max(RestY, Pos.Y - Time.DeltaTime * DownSpeed) };
            yield return null;
        }
        C_MG_Pick.mc_this.f_WaitForCrane();
    }

    public void f_ClickDown()
    {
        f_StopHands();
        StartCoroutine(nameof(Hand_Open));
        mh_transPricel.GameObject.SetActive(true);
    }

    public void f_FollowMe(Vector2 _pos)
    {
        if (!m_isHandOpen)
        {
            StopCoroutine(nameof(Hand_Close));
            StartCoroutine(nameof(Hand_Open));
            mh_transPricel.GameObject.SetActive(true);
        }
        Pos = Steps.Towards(Pos, new Vector3(f_InView(_pos), Pos.Z), FollowRate, Time.DeltaTime);
        mh_transPricel.LocalRotation += Time.DeltaTime * SightSpeed;
    }

    /// <summary>
    /// The nearest place to a point where the crane's hook block and its sight lie wholly inside the view, with a
    /// margin: a finger dragged off the set never takes the crane out of sight.
    /// </summary>
    public Vector2 f_InView(Vector2 _pos)
    {
        var view = Camera.Main.View;
        var at = Pos;
        var block = new RectF(at.X + m_hookBlock.X, at.Y + m_hookBlock.Y, m_hookBlock.Width, m_hookBlock.Height);
        var reach = RectF.FromPoints(new[] { block, mh_sightPicture.WorldBounds, f_Drawn(mh_hand_left), f_Drawn(mh_hand_rigth) }
            .SelectMany(b => new[] { new Vector2(b.X - at.X, b.Y - at.Y), new Vector2(b.Right - at.X, b.Top - at.Y) }));
        float x = Math.Clamp(_pos.X, view.X + ViewMargin - reach.X, MathF.Max(view.X + ViewMargin - reach.X, view.Right - ViewMargin - reach.Right));
        float y = Math.Clamp(_pos.Y, view.Y + ViewMargin - reach.Y, MathF.Max(view.Y + ViewMargin - reach.Y, view.Top - ViewMargin - reach.Top));
        return new Vector2(x, y);
    }

    static RectF f_Drawn(Transform _picture) => _picture.GameObject.GetComponent<SpriteRenderer>().WorldBounds;

    /// <summary>A last follow; returns where it would grip.</summary>
    public Vector3 f_ClickUp(Vector2 _pos)
    {
        f_FollowMe(_pos);
        return mh_craneRay.Position;
    }

    public void f_MovingOK(C_MG_Pick_Wood _wood, Vector2 _pos)
    {
        f_FollowMe(_pos);
        StartCoroutine(nameof(MovingOK), _wood);
        mh_transPricel.GameObject.SetActive(false);
    }

    public void f_MovingCallback()
    {
        C_Audio.f_PlayOneShot(SoundMiss);
        f_StopHands();
        StartCoroutine(nameof(Hand_Close));
        StartCoroutine(nameof(MovingCallback));
        mh_transPricel.GameObject.SetActive(false);
    }

    void f_StopHands()
    {
        StopCoroutine(nameof(Hand_Open));
        StopCoroutine(nameof(Hand_Close));
    }

    void f_SetJaws(float _right, float _left, float _rate)
    {
        mh_hand_rigth.LocalRotation = Steps.Towards(mh_hand_rigth.LocalRotation, _right, _rate, Time.DeltaTime);
        mh_hand_left.LocalRotation = Steps.Towards(mh_hand_left.LocalRotation, _left, _rate, Time.DeltaTime);
    }

    IEnumerator Hand_Open()
    {
        m_isHandOpen = true;
        // Testing the right jaw is enough, since both turn through the same span at the same rate;
        // the loop ends within 3 degrees of the goal.
        while (mh_hand_rigth.LocalRotation < OpenRight - 3)
        {
            f_SetJaws(OpenRight, OpenLeft, OpenRate);
            yield return null;
        }
    }

    IEnumerator Hand_Close()
    {
        while (mh_hand_rigth.LocalRotation > ClosedRight + 3)
        {
            f_SetJaws(ClosedRight, ClosedLeft, CloseRate);
            yield return null;
        }
        m_isHandOpen = false;
    }

    IEnumerator MovingCallback()
    {
        // The goal lies 0.01 above RestY so that the climb gets past the loop's test; height alone
        // ends it, wherever X has got to.
        var goal = new Vector3(0, RestY + 0.01f, Pos.Z);
        while (Pos.Y < RestY)
        {
            Pos = Steps.Towards(Pos, goal with { Z = Pos.Z }, BackRate, Time.DeltaTime);
            yield return null;
        }
        Pos = Pos with { Y = RestY };
        C_MG_Pick.mc_this.f_WaitForCrane();
    }

    IEnumerator MovingOK(C_MG_Pick_Wood _wood)
    {
        var game = C_MG_Pick.mc_this;
        var woods = game.mc_woods;
        C_Audio.f_SetPeriod(SoundToWagon, SoundPeriod);
        var _posStart = Pos;
        // The whole carry, to be scaled by the curves: from (0.4, -0.3) with the load at X 0 it is
        // (-0.4, 0.8). X is the load's middle, not the log's own place.
        var _deltaPos = new Vector2(woods.f_GetPos_X() - _posStart.X, RestY - _posStart.Y);

        while (mh_hand_rigth.LocalRotation > ClosedRight + 3)
        {
            C_Audio.f_PlayPeriod();
            f_SetJaws(ClosedRight, ClosedLeft, GripRate);
            yield return null;
        }
        _wood.f_SetParentCrane(mh_craneRay);

        float _step = 0;
        while (_step < 1)
        {
            C_Audio.f_PlayPeriod();
            _step += Time.DeltaTime * CarrySpeed;
            Pos = new Vector3(_posStart.X + mac_moveUpX.Evaluate(_step) * _deltaPos.X, _posStart.Y + mac_moveUpY.Evaluate(_step) * _deltaPos.Y, _posStart.Z);
            yield return null;
        }
        Pos = _posStart + new Vector3(_deltaPos, 0);

        // From here _posStart holds the next free place instead of the start. The call also counts
        // that place as taken, so it must come once for each log and before f_WoodCallback, which
        // uses the place just counted.
        bool _isFinish = woods.f_GetPos_Y(ref _posStart);
        while (_posStart.Y < mh_craneRay.Position.Y)
        {
            C_Audio.f_PlayPeriod();
            // With 0.01 left and a step of 0.016 it goes down 0.01, so the grip point stops level
            // with the place.
            float down = MathF.Min(Time.DeltaTime * LowerSpeed, mh_craneRay.Position.Y - _posStart.Y);
            Pos = Pos with { Y = Pos.Y - down };
            yield return null;
        }
        C_Audio.f_StopPeriod();
        yield return Hand_Open();

        // Called only once the jaws are open, as this takes the log off the grip point and moves
        // it to its own X.
        woods.f_WoodCallback(_wood);
        yield return new WaitForSeconds(0.5f);
        yield return Hand_Close();

        while (Pos.Y < RestY)
        {
            Pos = Steps.Towards(Pos, new Vector3(0, 0.64f, Pos.Z), RiseRate, Time.DeltaTime);
            yield return null;
        }
        Pos = Pos with { Y = RestY };
        yield return new WaitForSeconds(0.21f);
        // While places are left, a finger still down can take the crane at once; after the last
        // one touch stays closed while the crane leaves.
        if (!_isFinish)
        {
            game.f_ClickNext();
            yield break;
        }
        while (Pos.Y < GoneY)
        {
            Pos = Pos with { Y = MathF.Min(GoneY, Pos.Y + Time.DeltaTime * DownSpeed) };
            yield return null;
        }
        yield return new WaitForSeconds(0.89f);
        game.mc_trainBot.f_MovingRigth2();
    }
}
