using System.Collections;
using Host;

namespace Game.Services;

/// <summary>
/// A card over the whole game that waits for one answer: a tapped button (it dips first) or Esc. While it is
/// shown it owns the touch, so nothing behind it reacts; it runs on real time, so a paused game still answers.
/// </summary>
public sealed class OverlayDialog : Component
{
    public Transform Panel;
    public ScreenRect Dim;
    /// <summary>The buttons and what each answers.</summary>
    public readonly List<(SpriteRenderer picture, int answer)> Buttons = new();
    /// <summary>Rating stars in order; a tapped star lights itself and those before it.</summary>
    public readonly List<SpriteRenderer> Stars = new();
    public string StarLit;
    public float ShowChoiceSeconds;
    public int EscapeAnswer;
    public Action<int> OnAnswer;
    /// <summary>
    /// Asked at each press, when set: the answer to close the card with, or none to keep it open (a keypad's
    /// keys). Typed digits press the button that answers that digit.
    /// </summary>
    public Func<int, int?> OnPress;
    /// <summary>A tap outside the card closes it with this answer, when set.</summary>
    public int? OutsideAnswer;
    /// <summary>The card's picture, whose bounds are "inside".</summary>
    public SpriteRenderer Card;

    readonly List<(Action<float> setAlpha, float alpha)> _faders = new();
    readonly Dictionary<Transform, Vector3> _rest = new();
    Coroutine _popIn;
    bool _answering;

    /// <summary>Takes the touch and pops the card in.</summary>
    public void Show()
    {
        World.Touch.Suppressed = true;
        foreach (var s in GameObject.GetComponentsInChildren<SpriteRenderer>(true))
            _faders.Add((a => s.Color = s.Color.WithAlpha(a), s.Color.A));
        foreach (var t in GameObject.GetComponentsInChildren<TextRenderer>(true))
            _faders.Add((a => t.Color = t.Color.WithAlpha(a), t.Color.A));
        var dim = Dim.Color.A;
        _faders.Add((a => Dim.Color = Dim.Color.WithAlpha(a), dim));
        Fit();
        _popIn = StartCoroutine(PopIn());
    }

    /// <summary>Takes the card away without an answer.</summary>
    public void Dismiss() => GameObject.Destroy(GameObject);

    protected override void OnDestroy() => World.Touch.Suppressed = false;

    protected override void Update()
    {
        Fit();
        if (_answering) return;
        var world = World;
        if (world.Keys.Take(Key.Escape))
        {
            _answering = true;
            StartCoroutine(Close(EscapeAnswer));
            return;
        }
        if (OnPress != null)
            for (int d = 0; d <= 9; d++)
                if (world.Keys.Take(Key.Digit0 + d) && Buttons.FirstOrDefault(b => b.answer == d).picture is { } key)
                {
                    Pressed(key, d);
                    if (_answering) return;
                }
        if (!world.Touch.RawBegan) return;
        var at = OverlayScene.Camera.ScreenToWorld(world.Touch.Position);
        float slack = OverlaySceneData.TouchSlack;
        foreach (var (picture, answer) in Buttons)
        {
            if (!Inside(picture.WorldBounds, at, slack)) continue;
            Pressed(picture, answer);
            return;
        }
        if (OutsideAnswer is int outside && Card != null && !Inside(Card.WorldBounds, at, 0))
        {
            _answering = true;
            StartCoroutine(Close(outside));
        }
    }

    static bool Inside(RectF r, Vector2 at, float slack) =>
        at.X >= r.X - slack && at.X <= r.Right + slack && at.Y >= r.Y - slack && at.Y <= r.Top + slack;

    /// <summary>A button is pressed: it dips, and the card closes after it unless the press keeps it open.</summary>
    void Pressed(SpriteRenderer picture, int answer)
    {
        int? closeWith = OnPress == null ? answer : OnPress(answer);
        if (closeWith is not int close)
        {
            StartCoroutine(Dip(picture));
            return;
        }
        _answering = true;
        StartCoroutine(Press(picture, close));
    }

    void Fit()
    {
        float fit = OverlayScene.FitScale(OverlaySceneData.FitWidth);
        Transform.LocalScale = new Vector3(fit, fit, 1);
    }

    void SetAlpha(float k)
    {
        foreach (var (setAlpha, alpha) in _faders) setAlpha(alpha * Math.Clamp(k, 0f, 1f));
    }

    IEnumerator PopIn()
    {
        for (float step = 0; step < 1; step += Time.UnscaledDeltaTime / OverlaySceneData.PopInSeconds)
        {
            float s = OverlaySceneData.PopIn.Evaluate(step);
            Panel.LocalScale = new Vector3(s, s, 1);
            SetAlpha(step * 2);
            yield return null;
        }
        Panel.LocalScale = Vector3.One;
        SetAlpha(1);
    }

    IEnumerator Press(SpriteRenderer picture, int answer)
    {
        int star = Stars.IndexOf(picture);
        for (int i = 0; i <= star; i++) Stars[i].SpriteName = StarLit;
        yield return Dip(picture);
        if (star >= 0) yield return new WaitForSecondsRealtime(ShowChoiceSeconds);
        yield return Close(answer);
    }

    /// <summary>The button dips and springs back to its own size (a quick second press starts from its rest).</summary>
    IEnumerator Dip(SpriteRenderer picture)
    {
        var t = picture.Transform;
        var rest = _rest.TryGetValue(t, out var r) ? r : _rest[t] = t.LocalScale;
        for (float step = 0; step < 1; step += Time.UnscaledDeltaTime / OverlaySceneData.PressSeconds)
        {
            float k = OverlaySceneData.Press.Evaluate(step);
            t.LocalScale = new Vector3(rest.X * k, rest.Y * k, rest.Z);
            yield return null;
        }
        t.LocalScale = rest;
    }

    IEnumerator Close(int answer)
    {
        StopCoroutine(_popIn);
        for (float step = 0; step < 1; step += Time.UnscaledDeltaTime / OverlaySceneData.CloseSeconds)
        {
            float s = 1 + (OverlaySceneData.CloseScale - 1) * step;
            Panel.LocalScale = new Vector3(s, s, 1);
            SetAlpha(1 - step);
            yield return null;
        }
        Dismiss();
        OnAnswer?.Invoke(answer);
    }
}
