using Host.Audio;
using Host.Audio.Synth;

namespace Host.Tests.Audio;

/// <summary>Small helpers for rendering inline definitions and measuring the result.</summary>
internal static class SynthTestKit
{
    public const int Rate = 44100;

    public static ClipScore Score(string json) => ClipLibrary.Parse(json, "test").Single();

    public static AudioClip Render(string json) => ClipRenderer.Render(Score(json), Rate);

    /// <summary>One clip named "t" around the given JSON members (events, tracks, instruments…).</summary>
    public static string Clip(string members, string name = "t") => $$"""{ "clips": [ { "name": "{{name}}", {{members}} } ] }""";

    /// <summary>Frequency from rising zero crossings between two times.</summary>
    public static double Frequency(float[] samples, double from, double to)
    {
        int a = (int)(from * Rate), b = (int)(to * Rate);
        int first = -1, last = -1, crossings = 0;
        for (int i = a + 1; i < b; i++)
        {
            if (samples[i - 1] < 0 && samples[i] >= 0)
            {
                if (first < 0)
                    first = i;
                last = i;
                crossings++;
            }
        }
        return (crossings - 1) / ((last - first) / (double)Rate);
    }

    /// <summary>Times where the signal jumps out of near-silence above <paramref name="threshold"/>.</summary>
    public static List<double> Onsets(float[] samples, float threshold)
    {
        var onsets = new List<double>();
        int quiet = int.MaxValue;
        for (int i = 0; i < samples.Length; i++)
        {
            if (Math.Abs(samples[i]) >= threshold)
            {
                if (quiet > Rate / 50)
                    onsets.Add(i / (double)Rate);
                quiet = 0;
            }
            else if (quiet < int.MaxValue)
            {
                quiet++;
            }
        }
        return onsets;
    }

    public static float PeakBetween(float[] samples, double from, double to) =>
        Loudness.Peak(samples.AsSpan((int)(from * Rate), (int)((to - from) * Rate)));
}
