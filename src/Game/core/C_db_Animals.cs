using Host;

namespace Game.Core;

/// <summary>The animal icon table, kept on the journey carrier.</summary>
public sealed class C_db_Animals : Component
{
    public static C_db_Animals mc_this;

    public CE_DataAnimals[] mmp_dataAnimals = new CE_DataAnimals[8];

    [RunReset] static void ResetRun() => mc_this = null;

    public void f_Init()
    {
        if (mc_this == null) mc_this = this;
    }
}
