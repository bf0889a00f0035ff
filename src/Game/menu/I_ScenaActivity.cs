namespace Game.Menu;

/// <summary>A screen of the menu scene: set up once, then shown and hidden by the menu controller.</summary>
public interface I_ScenaActivity
{
    void f_Init();
    void f_ActiveOn();
    void f_ActiveOff();
}
