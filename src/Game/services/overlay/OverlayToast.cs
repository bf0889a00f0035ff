/*
 * Runs a toast that OverlayScene.Toast has built and filled in. Show fits it to the view and
 * starts Life, which fades, waits and destroys it, while Update refits it each frame so it follows
 * a resized window.
 */
using System.Collections;
using Host;

namespace Game.Services;

/// <summary>A short message near the bottom of the window: fades in, stays a while, fades out. It takes no touch.</summary>
public sealed class OverlayToast : Component
{
    public SpriteRenderer Pill;
    public TextRenderer Text;
    public float Seconds;
    public Action OnDone;

    public void Show()
    {
        Fit();
        StartCoroutine(Life());
    }

    protected override void Update() => Fit();

    /// <summary>
    /// An unstretched pill needs 1.58 + 0.16 = 1.74, so a view 1.5 wide scales the whole toast to
    /// about 0.86.
    /// </summary>
    void Fit()
    {
        float width = Pill.Transform.LocalScale.X * OverlaySceneData.Toast.PillWidth + OverlaySceneData.Toast.PillPadding;
        float fit = OverlayScene.FitScale(width);
        Transform.LocalScale = new Vector3(fit, fit, 1);
    }

    void SetAlpha(float a)
    {
        a = Math.Clamp(a, 0f, 1f);
        Pill.Color = Pill.Color.WithAlpha(a);
        Text.Color = Text.Color.WithAlpha(a);
    }

    IEnumerator Life()
    {
        // Unscaled time keeps the toast moving when game time is slowed or stopped.
        for (float step = 0; step < 1; step += Time.UnscaledDeltaTime / OverlaySceneData.Toast.FadeInSeconds)
        {
            SetAlpha(step);
            yield return null;
        }
        // The loop ends before drawing a step of 1, so full opacity is set here.
        SetAlpha(1);
        yield return new WaitForSecondsRealtime(Seconds);
        for (float step = 1; step > 0; step -= Time.UnscaledDeltaTime / OverlaySceneData.Toast.FadeOutSeconds)
        {
            SetAlpha(step);
            yield return null;
        }
        GameObject.Destroy(GameObject);
        OnDone?.Invoke();
    }
}
