/*
 * Animates one dust sprite with a coroutine that is started and stopped by name. f_Show resets
 * size and colour and starts the run from the beginning, while f_Hide cuts it short. The call to
 * f_ShakeOK stands at the run's end, so a cloud hidden early reports nothing.
 */
using System.Collections;
using Game.Core;
using Host;

namespace Game.MiniGames.Shake;

/// <summary>One cloud of the earthquake's dust: it swells up, billows a while, fades and tells the game it is gone.</summary>
public sealed class C_MG_Shake_Dust : Component
{
    public Transform mh_trans;
    public SpriteRenderer mh_spRen;

    public void f_Show()
    {
        mh_trans.LocalScale = new Vector3(0, 0, 1);
        mh_spRen.Color = Color.White;
        mh_trans.GameObject.SetActive(true);
        // Stopped first, so a repeated call never leaves two runs scaling the same sprite.
        StopCoroutine(nameof(Show));
        StartCoroutine(nameof(Show));
    }

    public void f_Hide()
    {
        StopCoroutine(nameof(Show));
        mh_trans.GameObject.SetActive(false);
    }

    void f_SetScale(float _s) => mh_trans.LocalScale = new Vector3(_s, _s, 1);

    IEnumerator Show()
    {
        var rnd = World.Random;
        float _scale = rnd.Range(2.33f, 3.77f);
        float _speedScale = rnd.Range(0.34f, 0.55f);
        float _step = 0;
        float _opacity = 1;
        do
        {
            _step += Time.DeltaTime * _speedScale;
            f_SetScale(MathF.Min(_step, 1) * _scale);
            yield return null;
        } while (_step < 1);

        // The step is now the sine's phase in radians. Fading starts past 21 and costs 0.05
        // opacity per unit, so it ends near 41, well before 100.
        _step = 0;
        _speedScale = rnd.Range(5.5f, 8.9f);
        while (_step < 100)
        {
            _step += Time.DeltaTime * _speedScale;
            f_SetScale(_scale + 0.13f * MathF.Sin(_step));
            yield return null;
            if (_step <= 21) continue;
            _opacity -= Time.DeltaTime * _speedScale * 0.05f;
            mh_spRen.Color = new Color(1, 1, 1, MathF.Max(_opacity, 0));
            if (_opacity < 0) break;
        }
        mh_trans.GameObject.SetActive(false);
        C_MG_Shake.mc_this.f_ShakeOK();
    }
}
