using Game.Core;
using Host;

namespace Game.Journey;

/// <summary>
/// The game scene until the ride is built: it fades in on the standing train with the ride's music, and a touch
/// anywhere ends the journey: the carrier is cleared and the menu opens again, on locomotive selection.
/// </summary>
public sealed class StandingTrain : Component
{
    public C_FaderGames mc_fader;
    bool _leaving;

    protected override void Start()
    {
        mc_fader.f_Hide();
        C_Audio.f_PlayMusic(GameSceneData.Music);
    }

    protected override void Update()
    {
        if (_leaving || mc_fader.GameObject.ActiveSelf || !World.Current.Touch.Began) return;
        _leaving = true;
        C_Bridge.f_Reset();
        mc_fader.f_GoScenaMenu();
    }
}
