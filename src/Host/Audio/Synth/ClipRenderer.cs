namespace Host.Audio.Synth;

/// <summary>Turns a <see cref="ClipScore"/> into samples: renders its notes, adds the echo, closes loops, levels the result.</summary>
public static class ClipRenderer
{
    public static AudioClip Render(ClipScore score, int sampleRate)
    {
        var buffer = new float[(int)Math.Ceiling(score.RenderLength * sampleRate) + 1];
        foreach (var note in score.Notes)
            VoiceRenderer.Render(note, buffer, sampleRate);
        if (score.Echo != null)
            AddEcho(buffer, score.Echo, sampleRate);

        var samples = buffer;
        if (score.Loop)
        {
            samples = new float[(int)Math.Round(score.Duration * sampleRate)];
            for (int i = 0; i < buffer.Length; i++)
                samples[i % samples.Length] += buffer[i];
        }
        Loudness.Normalise(samples, score.Kind);
        return new AudioClip(score.Name, samples, sampleRate);
    }

    private static void AddEcho(float[] buffer, EchoDefinition echo, int sampleRate)
    {
        int delay = Math.Max(1, (int)Math.Round(echo.Delay * sampleRate));
        var wet = new float[buffer.Length];
        for (int i = delay; i < buffer.Length; i++)
            wet[i] = buffer[i - delay] + echo.Feedback * wet[i - delay];
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] += echo.Mix * wet[i];
    }
}
