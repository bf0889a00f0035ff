using Host;

namespace Pelta.Preloader;

/// <summary>One orientation's start-up canvas: its root, the logo, and the full-screen background behind it.</summary>
public sealed class PeltaPreloaderCanvas
{
    public GameObject mh_obj;
    public SpriteRenderer mh_logo;
    public ScreenRect mh_fon;

    public void SetActive(bool _isActive) => mh_obj.SetActive(_isActive);
}
