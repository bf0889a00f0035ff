using Host;

namespace Game.Core;

/// <summary>Something laid out from the window's size: fitted when it starts and again whenever the window is resized.</summary>
public abstract class ScreenFitter : Component
{
    Vector2 _fittedFor;
    bool _remembered;

    protected override void Start() => Refit();

    protected override void Update()
    {
        if (World.Platform.ScreenSize != _fittedFor) Refit();
    }

    /// <summary>Fits again now, for a change of layout that the window's size does not show.</summary>
    public void Refit()
    {
        if (!_remembered) { Remember(); _remembered = true; }
        _fittedFor = World.Platform.ScreenSize;
        Fit(_fittedFor);
    }

    /// <summary>Notes the authored layout before the first fit.</summary>
    protected virtual void Remember() { }

    protected abstract void Fit(Vector2 screen);
}
