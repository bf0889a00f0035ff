namespace Game.Core;

/// <summary>The hint hand's picture and timing: how long the game waits for a touch and how the gesture plays.</summary>
public static class HintHandData
{
    /// <summary>The pointing hand; its pivot is the fingertip.</summary>
    public const string Sprite = "train/hand";
    /// <summary>Drawn over the screen's own pictures on the same layer.</summary>
    public const int Order = 900;

    /// <summary>Seconds without a touch before the hand first shows the gesture.</summary>
    public const float IdleDelay = 6f;
    /// <summary>Seconds between two showings while the child still has not touched.</summary>
    public const float RepeatPause = 3f;

    /// <summary>The hand fades and grows in, and fades out again at the end.</summary>
    public const float FadeIn = 0.3f;
    public const float FadeOut = 0.3f;
    /// <summary>The finger presses down (the hand shrinks a little toward the fingertip) and lifts again.</summary>
    public const float Press = 0.2f;
    public const float PressedScale = 0.82f;
    /// <summary>A tap holds the press a moment; a drag carries the hand from the start to the end point.</summary>
    public const float Hold = 0.15f;
    public const float Carry = 1.1f;
}
