using System.Collections;
using Game.Services;
using Host;
using Pelta.Ads;
using Pelta.Extra;

namespace Pelta.Preloader;

/// <summary>
/// The start-up scene: starts the advert service (whose start brings up the extras), fades the publisher's
/// logo in and out, fades the background away, then loads the menu. About 3.2 s whatever the services do.
/// </summary>
public sealed class PeltaPreloader : Component
{
    public static PeltaPreloader mc_this;

    public PeltaPreloaderCanvas mc_canvasPort;
    public PeltaPreloaderCanvas mc_canvasLand;

    [RunReset] static void ResetRun() => mc_this = null;

    protected override void Start()
    {
        mc_this = this;
        Init();
        bool portrait = World.Device.Orientation == ScreenOrientation.Portrait;
        mc_canvasPort.SetActive(portrait);
        mc_canvasLand.SetActive(!portrait);
        StartCoroutine(nameof(IEShowLogo), portrait ? mc_canvasPort : mc_canvasLand);
    }

    /// <summary>Creates the advert service and starts it; its start callback brings up the extras.</summary>
    public static void Init()
    {
        if (ZeruzAdi.Init()) ZeruzAdi.getInstance.Start(mc_this.OnZeruzAdiStart);
    }

    /// <summary>The advert service has started.</summary>
    public void OnZeruzAdiStart()
    {
        PeltaExtra.Init();
        World.Device.SetCulture(PreloaderSceneData.Culture);
    }

    IEnumerator IEShowLogo(PeltaPreloaderCanvas _canvas)
    {
        float _step = 0;
        Fade(_canvas.mh_logo, _step);
        while (_step < 1)
        {
            _step += Time.DeltaTime * PreloaderSceneData.LogoInRate;
            Fade(_canvas.mh_logo, _step);
            yield return null;
        }
        while (_step > 0)
        {
            _step -= Time.DeltaTime * PreloaderSceneData.LogoOutRate;
            Fade(_canvas.mh_logo, _step);
            yield return null;
        }
        _step = 1;
        do
        {
            _step -= Time.DeltaTime * PreloaderSceneData.BackgroundOutRate;
            _canvas.mh_fon.Color = _canvas.mh_fon.Color.WithAlpha(Math.Clamp(_step, 0f, 1f));
            yield return null;
        } while (_step > 0);
        World.Scenes.Load(PreloaderSceneData.NextSceneIndex);
    }

    /// <summary>A picture faded through its colour: white with the given opacity.</summary>
    static void Fade(SpriteRenderer _image, float _opacity) => _image.Color = Color.White.WithAlpha(Math.Clamp(_opacity, 0f, 1f));
}
