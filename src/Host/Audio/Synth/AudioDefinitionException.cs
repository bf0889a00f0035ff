namespace Host.Audio.Synth;

/// <summary>A sound definition could not be read: bad JSON, an unknown instrument, a malformed note, a duplicate name.</summary>
public sealed class AudioDefinitionException : Exception
{
    public AudioDefinitionException(string message, Exception? inner = null) : base(message, inner)
    {
    }
}
