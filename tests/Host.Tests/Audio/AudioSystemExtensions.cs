using Host.Audio;

namespace Host.Tests.Audio;

static class AudioSystemExtensions
{
    /// <summary>The clip at <paramref name="path"/>, which the test expects the run to hand out.</summary>
    public static AudioClip LoadExpected(this AudioSystem audio, string path)
    {
        var clip = audio.Load(path);
        Assert.NotNull(clip);
        return clip;
    }
}
