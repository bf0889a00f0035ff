using Game.Core;
using Host;

namespace Game.Menu;

/// <summary>Locomotive selection.</summary>
public sealed class C_SelectTrain : Component, I_ScenaActivity
{
    public void f_Init() => GameObject.SetActive(false);

    public void f_ActiveOn()
    {
        GameObject.SetActive(true);
        C_Menu.me_scenaCur = C_Enums.Scene.selTrain;
    }

    public void f_ActiveOff() => GameObject.SetActive(false);
}
