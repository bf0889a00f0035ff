using Game.Core;

namespace Game.Menu;

/// <summary>
/// The touch tags of the menu scene: the title, the two selection screens, the platform and the ticket office.
/// A touch's ray asks for one tag; a letter stands for two things only on screens that are never shown together.
/// </summary>
public static class MenuTags
{
    /// <summary>A touch button, on every screen.</summary>
    public const string Button = SceneKit.ButtonTag;
    /// <summary>A selection panel, lying in front of its cells.</summary>
    public const string Panel = "s";
    /// <summary>A cell of a selection panel.</summary>
    public const string Cell = "c";
    /// <summary>The next button of the selection screens.</summary>
    public const string NextButton = "bb";
    /// <summary>A wagon of the consist, on wagon selection.</summary>
    public const string Wagon = Core.Train.C_Vagon.TouchTag;
    /// <summary>A stop on the platform's map.</summary>
    public const string Stop = "c";
    /// <summary>The finger hint on the platform's map.</summary>
    public const string MapHint = "h";
    /// <summary>The ticket the conductor holds out.</summary>
    public const string Ticket = "t";
    /// <summary>A waiting animal's touch area, at boarding (when no button is shown).</summary>
    public const string Animal = SceneKit.ButtonTag;
    /// <summary>A window's drop area, at boarding.</summary>
    public const string Seat = "a";
    /// <summary>A stack of coins at the ticket office.</summary>
    public const string Coins = "bb";
}
