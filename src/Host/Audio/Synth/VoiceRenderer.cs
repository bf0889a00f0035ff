namespace Host.Audio.Synth;

/// <summary>Renders one <see cref="ScheduledNote"/> and adds it into a clip buffer.</summary>
public static class VoiceRenderer
{
    // Filter cutoffs move smoothly enough when recomputed every 32 samples (0.7 ms).
    private const int ControlBlock = 32;
    private const double TwoPi = 2 * Math.PI;
    private const double SemitoneLog = 0.057762265046662105; // ln 2 / 12

    public static void Render(in ScheduledNote note, float[] dest, int sampleRate)
    {
        var patch = note.Patch;
        int start = (int)Math.Round(note.Start * sampleRate);
        double length = note.Hold + patch.Env.R;
        int count = Math.Min((int)Math.Ceiling(length * sampleRate), dest.Length - start);
        if (count <= 0)
            return;

        var oscs = patch.Osc;
        Span<double> phases = stackalloc double[oscs.Length];
        Span<double> modPhases = stackalloc double[oscs.Length];
        Span<double> ratios = stackalloc double[oscs.Length];
        for (int k = 0; k < oscs.Length; k++)
            ratios[k] = oscs[k].Ratio * Math.Pow(2, oscs[k].Detune / 1200.0);

        var noise = new NoiseSource(note.Seed);
        var filterDef = patch.Filter;
        var filter = default(Biquad);
        if (filterDef != null)
            filter.Set(filterDef.Type, filterDef.Cutoff, filterDef.Q, sampleRate);
        bool filterMoves = filterDef?.CutoffEnd != null;

        double glideSemis = patch.Glide > 0 && note.FromFrequency > 0
            ? 12 * Math.Log2(note.FromFrequency / note.Frequency)
            : 0;
        bool pitchMoves = patch.Sweep != null || patch.Vibrato != null || glideSemis != 0;

        double dt = 1.0 / sampleRate;
        float gain = patch.Gain * note.Gain;
        double freq = note.Frequency;
        for (int i = 0; i < count; i++)
        {
            double t = i * dt;
            if (pitchMoves)
            {
                double semis = 0;
                if (glideSemis != 0 && t < patch.Glide)
                    semis += glideSemis * (1 - t / patch.Glide);
                if (patch.Sweep != null)
                    semis += patch.Sweep.Offset(t);
                if (patch.Vibrato != null)
                    semis += patch.Vibrato.Offset(t);
                freq = note.Frequency * Math.Exp(semis * SemitoneLog);
            }
            if (filterMoves && i % ControlBlock == 0)
                filter.Set(filterDef.Type, filterDef.CutoffAt(t, length), filterDef.Q, sampleRate);

            double sum = 0;
            for (int k = 0; k < oscs.Length; k++)
            {
                var osc = oscs[k];
                double step = freq * ratios[k] * dt;
                sum += osc.Gain * Sample(osc, ref phases[k], ref modPhases[k], step, t, ref noise);
            }

            float x = (float)sum;
            if (filterDef != null)
                x = filter.Process(x);
            dest[start + i] += x * patch.Env.Level(t, note.Hold) * gain;
        }
    }

    private static double Sample(OscillatorDefinition osc, ref double phase, ref double modPhase, double step, double t, ref NoiseSource noise)
    {
        double p = phase;
        if (osc.FmIndex > 0)
        {
            double index = osc.FmDecay > 0 ? osc.FmIndex * Math.Exp(-t / osc.FmDecay) : osc.FmIndex;
            p += index * Math.Sin(TwoPi * modPhase) / TwoPi;
            p -= Math.Floor(p);
            modPhase += step * osc.FmRatio;
            modPhase -= Math.Floor(modPhase);
        }
        phase += step;
        phase -= Math.Floor(phase);

        switch (osc.Wave)
        {
            case Waveform.Sine:
                return Math.Sin(TwoPi * p);
            case Waveform.Triangle:
                return 1 - 4 * Math.Abs(p - 0.5);
            case Waveform.Square:
                double pulse = p < osc.Duty ? 1 : -1;
                pulse += PolyBlep(p, step);
                double fall = p - osc.Duty;
                return pulse - PolyBlep(fall - Math.Floor(fall), step);
            case Waveform.Saw:
                return 2 * p - 1 - PolyBlep(p, step);
            default:
                return noise.Next();
        }
    }

    // Band-limited step correction: rounds off the jump of a square or saw so high notes do not alias.
    private static double PolyBlep(double p, double step)
    {
        if (p < step)
        {
            double u = p / step;
            return u + u - u * u - 1;
        }
        if (p > 1 - step)
        {
            double u = (p - 1) / step;
            return u * u + u + u + 1;
        }
        return 0;
    }
}
