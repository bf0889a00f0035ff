/*
 * Picks the patch a note plays, with an inline patch taking precedence over any instrument name,
 * and runs its Validate the first time this resolver meets that object.
 */
namespace Host.Audio.Synth;

/// <summary>Finds the instrument a note names (clip instruments first, then the file's) and checks each one once.</summary>
internal sealed class PatchResolver
{
    private readonly IReadOnlyDictionary<string, PatchDefinition>? own;
    private readonly IReadOnlyDictionary<string, PatchDefinition>? shared;
    /// <summary>
    /// Compares by reference, since PatchDefinition defines no equality: two patches with equal
    /// settings are each validated.
    /// </summary>
    private readonly HashSet<PatchDefinition> checkedPatches = [];

    public PatchResolver(IReadOnlyDictionary<string, PatchDefinition>? own, IReadOnlyDictionary<string, PatchDefinition>? shared)
    {
        this.own = own;
        this.shared = shared;
    }

    public PatchDefinition Resolve(string? instrument, PatchDefinition? inline)
    {
        PatchDefinition? patch = inline;
        if (patch == null)
        {
            if (instrument == null)
                throw new AudioDefinitionException("a note needs an 'instrument' or a 'patch'");
            // A null dictionary counts as a miss. A name present in own with a null value is a
            // hit, so shared is not consulted and the check below throws.
            if (own?.TryGetValue(instrument, out patch) != true && shared?.TryGetValue(instrument, out patch) != true)
                throw new AudioDefinitionException($"unknown instrument '{instrument}'");
            if (patch == null)
                throw new AudioDefinitionException($"instrument '{instrument}' is empty");
        }
        if (checkedPatches.Add(patch))
        {
            try
            {
                patch.Validate();
            }
            catch (AudioDefinitionException e) when (instrument != null && inline == null)
            {
                // Adds the name to the message; errors from an inline patch pass through
                // unchanged, even if the note also names an instrument.
                throw new AudioDefinitionException($"instrument '{instrument}': {e.Message}", e);
            }
        }
        return patch;
    }
}
