/*
 * Fades the pill and its text together on unscaled time, so a changed time scale does not stretch
 * the message. The fields must be filled before f_Show, which sizes the toast and starts the
 * coroutine that runs the fades, destroys the object and then calls mDel_onDone. Update refits the
 * scale every frame meanwhile.
 */
using System.Collections;
using Host;

namespace Game.Services;

/// <summary>A short message near the bottom of the window: fades in, stays a while, fades out. It takes no touch.</summary>
public sealed class OverlayToast : Component
{
    public SpriteRenderer mh_pill;
    public TextRenderer mh_text;
    public float m_seconds;
    public Action mDel_onDone;

    public void f_Show()
    {
        Fit();
        StartCoroutine(Life());
    }

    protected override void Update() => Fit();

    void Fit()
    {
        float width = mh_pill.Transform.LocalScale.X * OverlaySceneData.Toast.PillWidth + OverlaySceneData.Toast.PillPadding;
        float fit = OverlayScene.FitScale(width);
        Transform.LocalScale = new Vector3(fit, fit, 1);
    }

    void SetAlpha(float a)
    {
        a = Math.Clamp(a, 0f, 1f);
        mh_pill.Color = mh_pill.Color.WithAlpha(a);
        mh_text.Color = mh_text.Color.WithAlpha(a);
    }

    IEnumerator Life()
    {
        for (float step = 0; step < 1; step += Time.UnscaledDeltaTime / OverlaySceneData.Toast.FadeInSeconds)
        {
            SetAlpha(step);
            yield return null;
        }
        // The loop ends without drawing a step of 1 or more, so full opacity is set here.
        SetAlpha(1);
        yield return new WaitForSecondsRealtime(m_seconds);
        for (float step = 1; step > 0; step -= Time.UnscaledDeltaTime / OverlaySceneData.Toast.FadeOutSeconds)
        {
            SetAlpha(step);
            yield return null;
        }
        GameObject.Destroy(GameObject);
        mDel_onDone?.Invoke();
    }
}
