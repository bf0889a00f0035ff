namespace Host;

/// <summary>Why the engine's lookups by name are safe in a trimmed build.</summary>
static class Trimming
{
    public const string KeptWhole =
        "A trimmed game keeps its own and the engine's assemblies whole, so every component's members are there.";
}
