namespace Host.Audio;

/// <summary>
/// The sounds of a run by resource path: the clips made up front, and the recipes of those made only while they
/// play (the tunes, say: most of the memory, and one plays at a time). It holds nothing of a run's playing, so
/// runs side by side may share one.
/// </summary>
public sealed class ClipSet
{
    // Before None, which needs it.
    static readonly IReadOnlyDictionary<string, Func<AudioClip>> NoRecipes = new Dictionary<string, Func<AudioClip>>();

    public static readonly ClipSet None = new(new Dictionary<string, AudioClip>());

    public ClipSet(IReadOnlyDictionary<string, AudioClip> made, IReadOnlyDictionary<string, Func<AudioClip>>? onDemand = null)
    {
        Made = made ?? throw new ArgumentNullException(nameof(made));
        OnDemand = onDemand ?? NoRecipes;
    }

    public IReadOnlyDictionary<string, AudioClip> Made { get; }

    /// <summary>How to make each clip made on demand: a fresh clip on every call, the same samples each time. Called off the game's thread.</summary>
    public IReadOnlyDictionary<string, Func<AudioClip>> OnDemand { get; }
}
