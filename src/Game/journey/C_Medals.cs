using Host;

namespace Game.Journey;

/// <summary>The medal ceremony's entry: two or three medals, drawn at random.</summary>
public sealed class C_Medals : Component
{
    public C_Medal mc_medal;

    public void f_Pull()
    {
        GameObject.SetActive(true);
        mc_medal.f_Show(World.Random.Next(2, 4));
    }
}
