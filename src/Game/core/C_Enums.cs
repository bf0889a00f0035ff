namespace Game.Core;

/// <summary>The enumerations every screen shares; all are stored as int.</summary>
public static class C_Enums
{
    /// <summary>The identity of a touch button, sent back to the screen that owns it.</summary>
    public enum Button { goExit = 0, goPelta = 1, goRate = 2, goNext = 3, goInputWithSelTrain = 4, goSelTrainWithSelVagon = 5 }

    /// <summary>The screens of the menu scene (and the argument of fader callbacks).</summary>
    public enum Scene { none = 0, input = 1, selTrain = 2, selVagon = 3, peron = 4, map = 5, kassa = 6 }

    public enum Animals { bear = 0, giraffe = 1, zebra = 2, crocodile = 3, lion = 4, monkey = 5, elephant = 6, turtle = 7 }

    public enum Colors { _0_blue = 0, _1_rozovoy = 1, _2_green = 2, _3_orange = 3, _4_fiolet = 4, _5_red = 5, _6_greenLigth = 6, _7_yellow = 7 }

    public enum Games { _0_bridge = 0, _1_shake = 1, _2_repair = 2, _3_pick = 3, _4_tunnel = 4, _5_trainStop = 5 }

    public enum Anime { NONE = 0, IDDLE_X = 1, IDDLE = 2, WALK = 3, HAPPY = 4, DROP = 5 }
}
