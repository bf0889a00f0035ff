namespace Game.Core;

/// <summary>One wagon of the consist: its place, its catalogue number and its three windows.</summary>
public sealed class CE_DataVagon
{
    public int m_index;
    public int m_idVagon = -1;
    public readonly CE_DataWindow[] m_dataWindows = { new(), new(), new() };

    /// <summary>Clears the wagon and its windows; the place in the consist stays.</summary>
    public void f_Reset()
    {
        m_idVagon = -1;
        foreach (var w in m_dataWindows) w.f_Reset();
    }
}
