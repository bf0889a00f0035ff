namespace Game.Core;

/// <summary>One passenger window: the animal sitting in it and the stop where it gets off (-1 = none).</summary>
public sealed class CE_DataWindow
{
    public int m_idAnimal = -1;
    public int m_pointLast = -1;

    public void f_Reset()
    {
        m_idAnimal = -1;
        m_pointLast = -1;
    }
}
