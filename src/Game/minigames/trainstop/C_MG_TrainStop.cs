using Game.Core;
using Game.Core.Train;
using Game.Journey;
using Host;

namespace Game.MiniGames.TrainStop;

/// <summary>
/// A station: the passenger with the lowest destination still on board gets off. The station rolls in, the
/// train creeps up to the platform, an arrow bobs over the passenger's window, and a tap on that window lets it
/// out; it greets, is happy, and walks off while the train pulls away. The ride music plays on.
/// </summary>
public sealed class C_MG_TrainStop : A_MiniGame
{
    /// <summary>The train starts creeping to the platform once the station has covered this part of its way.</summary>
    public const float CreepFrom = 0.84f;
    /// <summary>Where the train stops, from the middle of the view.</summary>
    public const float StopAt = 1.5f;

    public C_MG_TrainStop_Logotip mc_logotip;
    public C_MG_TrainStop_Animals mc_animals;
    public C_MG_TrainStop_Arrow mc_arrow;

    public static C_MG_TrainStop mc_this;

    bool _isStoping;

    [RunReset] static void ResetRun() => mc_this = null;

    public override void f_Init() => mc_this = this;

    protected override float ApproachLimit => 0.985f;

    public override void f_Show_MiniGame()
    {
        mc_arrow.f_Hide();
        IsPlaying = true;
        TakesTouch = false;
        mh_trans.SetActive(true);
        mc_animals.f_Reset();
        mc_logotip.f_SetIcon_TrainStop();
        StepsLeft = 2;
        f_StartApproach();
    }

    protected override void OnApproachStart() => _isStoping = false;

    protected override void OnApproachFrame(float _stepCur)
    {
        if (_isStoping || _stepCur <= CreepFrom) return;
        C_ManagerSostav.mc_this.f_MovingToCenter_TrainStop(Camera.Main.Transform.Position.X + StopAt);
        _isStoping = true;
    }

    protected override void OnApproached() => f_Disembarkation();

    /// <summary>One of the two arrivals (the station at rest, the train at the platform); after both the arrow shows.</summary>
    public void f_Disembarkation()
    {
        if (!StepDone()) return;
        // A register with nobody left (a ride started without passengers) has nobody to let off: go on at once.
        if (C_MG_TrainStop_Arrow.mc_vagonAnimal == null)
        {
            C_ManagerSostav.mc_this.f_MovingFromCenter_TrainStop();
            EndWithFade();
            return;
        }
        mc_arrow.f_Show();
        TakesTouch = true;
    }

    public void f_SetArrow(C_VagonAnimal _vagonAnimal) => C_MG_TrainStop_Arrow.mc_vagonAnimal = _vagonAnimal;

    protected override void Update()
    {
        if (!f_TouchOpen() || !World.Touch.Began) return;
        // The lit ring is what the child sees of the passenger's window: a tap inside it is for that window, also
        // where the ring reaches over a neighbour's.
        var window = mc_arrow.f_InRing(TouchWorld) ? C_MG_TrainStop_Arrow.mc_vagonAnimal : f_WindowHit();
        if (window == null) return;
        if (!mc_arrow.f_CheckId(window.f_GetId()))
        {
            C_NotThisOne.f_Play(window.mh_spRenAnimal.Transform);
            return;
        }
        TakesTouch = false;
        mc_animals.f_ShowAnimal(mc_logotip.f_AnimalExitInTrain());
    }

    /// <summary>The window under the touch; windows share their tag with the lever, so only an object that is a window counts.</summary>
    static C_VagonAnimal f_WindowHit() =>
        CastTouch(out var hit) && hit.GameObject.Tag == WindowTag
            ? hit.GameObject.GetComponent<C_VagonAnimal>() : null;
}
