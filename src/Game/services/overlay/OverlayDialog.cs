using System.Collections;
using Host;

namespace Game.Services;

/// <summary>
/// A card over the whole game that waits for one answer: a tapped button (it dips first) or Esc. While it is
/// shown it owns the touch, so nothing behind it reacts; it runs on real time, so a paused game still answers.
/// </summary>
public sealed class OverlayDialog : Component
{
    public Transform mh_panel;
    public ScreenRect mh_dim;
    /// <summary>The buttons and what each answers.</summary>
    public readonly List<(SpriteRenderer picture, int answer)> mlh_buttons = new();
    /// <summary>Rating stars in order; a tapped star lights itself and those before it.</summary>
    public readonly List<SpriteRenderer> mlh_stars = new();
    public string m_starLit;
    public float m_showChoiceSeconds;
    public int m_escapeAnswer;
    public Action<int> mDel_onAnswer;
    /// <summary>
    /// Asked at each press, when set: the answer to close the card with, or none to keep it open (a keypad's
    /// keys). Typed digits press the button that answers that digit.
    /// </summary>
    public Func<int, int?> mDel_onPress;
    /// <summary>A tap outside the card closes it with this answer, when set.</summary>
    public int? m_outsideAnswer;
    /// <summary>The card's picture, whose bounds are "inside".</summary>
    public SpriteRenderer mh_card;

    readonly List<(Action<float> setAlpha, float alpha)> _faders = new();
    readonly Dictionary<Transform, Vector3> _rest = new();
    Coroutine _popIn;
    bool _answering;

    /// <summary>Takes the touch and pops the card in.</summary>
    public void f_Show()
    {
        World.Touch.Suppressed = true;
        foreach (var s in GameObject.GetComponentsInChildren<SpriteRenderer>(true))
            _faders.Add((a => s.Color = s.Color.WithAlpha(a), s.Color.A));
        foreach (var t in GameObject.GetComponentsInChildren<TextRenderer>(true))
            _faders.Add((a => t.Color = t.Color.WithAlpha(a), t.Color.A));
        var dim = mh_dim.Color.A;
        _faders.Add((a => mh_dim.Color = mh_dim.Color.WithAlpha(a), dim));
        Fit();
        _popIn = StartCoroutine(PopIn());
    }

    /// <summary>Takes the card away without an answer.</summary>
    public void f_Dismiss() => GameObject.Destroy(GameObject);

    protected override void OnDestroy() => World.Touch.Suppressed = false;

    protected override void Update()
    {
        Fit();
        if (_answering) return;
        var world = World;
        if (world.Keys.Take(Key.Escape))
        {
            _answering = true;
            StartCoroutine(Close(m_escapeAnswer));
            return;
        }
        if (mDel_onPress != null)
            for (int d = 0; d <= 9; d++)
                if (world.Keys.Take(Key.Digit0 + d) && mlh_buttons.FirstOrDefault(b => b.answer == d).picture is { } key)
                {
                    Pressed(key, d);
                    if (_answering) return;
                }
        if (!world.Touch.RawBegan) return;
        var at = OverlayScene.Camera.ScreenToWorld(world.Touch.Position);
        float slack = OverlaySceneData.TouchSlack;
        foreach (var (picture, answer) in mlh_buttons)
        {
            if (!Inside(picture.WorldBounds, at, slack)) continue;
            Pressed(picture, answer);
            return;
        }
        if (m_outsideAnswer is int outside && mh_card != null && !Inside(mh_card.WorldBounds, at, 0))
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
        int? closeWith = mDel_onPress == null ? answer : mDel_onPress(answer);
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
            mh_panel.LocalScale = new Vector3(s, s, 1);
            SetAlpha(step * 2);
            yield return null;
        }
        mh_panel.LocalScale = Vector3.One;
        SetAlpha(1);
    }

    IEnumerator Press(SpriteRenderer picture, int answer)
    {
        int star = mlh_stars.IndexOf(picture);
        for (int i = 0; i <= star; i++) mlh_stars[i].SpriteName = m_starLit;
        yield return Dip(picture);
        if (star >= 0) yield return new WaitForSecondsRealtime(m_showChoiceSeconds);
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
            mh_panel.LocalScale = new Vector3(s, s, 1);
            SetAlpha(1 - step);
            yield return null;
        }
        f_Dismiss();
        mDel_onAnswer?.Invoke(answer);
    }
}
