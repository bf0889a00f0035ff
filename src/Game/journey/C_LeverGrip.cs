using Host;

namespace Game.Journey;

/// <summary>Marks the speed panel's touch area: a touch on it grabs this lever.</summary>
public sealed class C_LeverGrip : Component
{
    public C_Lever mc_lever;
}
