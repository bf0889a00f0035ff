namespace Game.Core;

/// <summary>The pictures of one animal kind: looking out of a wagon window and on the boarding panel.</summary>
public sealed class CE_DataAnimals
{
    public string m_iconVagon;
    public string m_iconPanel;
}
