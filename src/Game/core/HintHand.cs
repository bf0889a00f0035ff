using Host;

namespace Game.Core;

/// <summary>
/// A friendly hand that shows a waiting child what to do. A screen arms it with a gesture; when nobody has
/// touched the screen for <see cref="HintHandData.IdleDelay"/> seconds the hand shows the gesture once, then again
/// every <see cref="HintHandData.RepeatPause"/> seconds until the child touches. Any touch (even one an overlay
/// takes) hides it at once and starts the wait afresh, and it waits while an overlay's card owns the touch.
/// <code>
/// var hint = HintHand.Create(parent, layer, scale);   // layer: one the camera that shows the points draws
/// hint.ArmTap(() => button.Position);                    // a tap on a world point
/// hint.ArmDrag(() => thing.Position, () => slot.Position); // a drag from one world point to another
/// hint.Disarm();                                         // the child has done it: no more hints
/// </code>
/// The points are functions, read every frame while the hand plays, so a target that moves is followed. Arming
/// again replaces the gesture and restarts the wait. The points are world points of the camera that draws the
/// hand's layer; the parent only decides when the hand lives and goes (and scales it). Its sorting order is
/// <see cref="HintHandData.Order"/>, over the screen's own pictures.
/// </summary>
public sealed class HintHand : Component
{
    Func<Vector2> _from, _to;
    SpriteRenderer _picture;
    float _idle, _play = -1;
    float _scale = 1f;

    /// <summary>True while a gesture is armed.</summary>
    public bool mb_armed => _from != null;
    /// <summary>True while the hand is on screen.</summary>
    public bool mb_showing => _picture.GameObject.ActiveSelf;
    /// <summary>Seconds the hand waits for a touch before its first showing.</summary>
    public float Delay = HintHandData.IdleDelay;

    /// <summary>A hand on its own object under the parent (or at the root), on the given render layer.</summary>
    public static HintHand Create(Transform parent = null, int layer = Layers.Default, float scale = 1f)
    {
        var go = SceneKit.Node("Hint Hand", parent, layer: layer);
        var picture = SceneKit.Sprite("Hint Hand Picture", HintHandData.Sprite, go.Transform, Vector3.Zero, HintHandData.Order, scale);
        picture.GameObject.SetActive(false);
        var hint = go.AddComponent<HintHand>();
        hint._picture = picture;
        hint._scale = scale;
        return hint;
    }

    public void ArmTap(Func<Vector2> point) => Arm(point, null);

    public void ArmDrag(Func<Vector2> from, Func<Vector2> to) => Arm(from, to);

    public void Disarm()
    {
        _from = _to = null;
        Hide();
    }

    void Arm(Func<Vector2> from, Func<Vector2> to)
    {
        _from = from;
        _to = to;
        _idle = 0;
        Hide();
    }

    void Hide()
    {
        _play = -1;
        _picture.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (_from == null) return;
        var touch = World.Touch;
        // A touch, or a card over the game that owns the touch: the child is busy, so the wait starts afresh.
        if (touch.RawBegan || touch.RawHeld || touch.Suppressed)
        {
            _idle = 0;
            Hide();
            return;
        }
        _idle += Time.DeltaTime;
        if (_play < 0)
        {
            if (_idle < Delay) return;
            _play = 0;
            _picture.GameObject.SetActive(true);
        }
        else _play += Time.DeltaTime;

        float length = GestureLength;
        if (_play >= length)
        {
            Hide();
            _idle = Delay - HintHandData.RepeatPause;
            return;
        }
        Pose(_play, length);
    }

    float GestureLength => HintHandData.FadeIn + 2 * HintHandData.Press + HintHandData.FadeOut
                           + (_to == null ? HintHandData.Hold : HintHandData.Carry);

    /// <summary>Where the fingertip is, how far the hand is pressed and how opaque it is at time t of the gesture.</summary>
    void Pose(float t, float length)
    {
        float pressStart = HintHandData.FadeIn;
        float moveStart = pressStart + HintHandData.Press;
        float moveEnd = moveStart + (_to == null ? HintHandData.Hold : HintHandData.Carry);
        float liftEnd = moveEnd + HintHandData.Press;

        float alpha = Math.Clamp(MathF.Min(t / HintHandData.FadeIn, (length - t) / HintHandData.FadeOut), 0, 1);
        float pressed = t < moveStart ? Step(t, pressStart, moveStart) : 1 - Step(t, moveEnd, liftEnd);
        float grow = 0.8f + 0.2f * Step(t, 0, HintHandData.FadeIn);

        var from = _from();
        var at = _to == null ? from : Vector2.Lerp(from, _to(), Step(t, moveStart, moveEnd));
        Transform.Position = new Vector3(at.X, at.Y, Transform.Position.Z);
        float s = _scale * grow * (1 - (1 - HintHandData.PressedScale) * pressed);
        _picture.Transform.LocalScale = new Vector3(s, s, 1);
        _picture.Color = Color.White.WithAlpha(alpha);
    }

    /// <summary>0 before a, 1 after b, a smooth rise between.</summary>
    static float Step(float t, float a, float b)
    {
        float x = Math.Clamp((t - a) / (b - a), 0, 1);
        return x * x * (3 - 2 * x);
    }
}
