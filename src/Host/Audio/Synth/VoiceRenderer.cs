using System.Runtime.CompilerServices;

namespace Host.Audio.Synth;

/// <summary>Renders one <see cref="ScheduledNote"/> and adds it into a clip buffer.</summary>
public static class VoiceRenderer
{
    // Filter cutoffs move smoothly enough when recomputed every 32 samples (0.7 ms).
    private const int FilterBlock = 32;

    // Samples handed to the target at a time: a few kilobytes on the stack.
    private const int OutputBlock = 512;

    private const double SemitoneLog = 0.057762265046662105; // ln 2 / 12
    private const double InverseTwoPi = 1 / (2 * Math.PI);

    /// <summary>Adds the note into <paramref name="dest"/>, whose first sample lies at <paramref name="offset"/> samples of the clip.</summary>
    public static void Render(in ScheduledNote note, Span<float> dest, int offset, int sampleRate)
    {
        var target = new BufferTarget(dest, offset);
        Render(note, ref target, offset + dest.Length, sampleRate);
    }

    /// <summary>Adds the note into <paramref name="target"/>, up to position <paramref name="end"/> of the clip.</summary>
    // Rendering happens once at start-up, so the loop is compiled fully optimised straight away.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Render<TTarget>(in ScheduledNote note, ref TTarget target, int end, int sampleRate)
        where TTarget : struct, IVoiceTarget, allows ref struct
    {
        var patch = note.Patch;
        var env = patch.Env;
        int start = (int)Math.Round(note.Start * sampleRate);
        double length = env.Length(note.Hold);
        int count = Math.Min((int)Math.Ceiling(length * sampleRate), end - start);
        if (count <= 0)
            return;

        double dt = 1.0 / sampleRate;
        Span<Oscillator> oscs = stackalloc Oscillator[patch.Osc.Length];
        for (int k = 0; k < oscs.Length; k++)
            oscs[k] = new Oscillator(patch.Osc[k], dt);

        var noise = new NoiseSource(note.Seed);
        var filterDef = patch.Filter;
        var filter = default(Biquad);
        if (filterDef != null)
            filter.Set(filterDef.Type, filterDef.Cutoff, filterDef.Q, sampleRate);
        var movingFilter = filterDef?.CutoffEnd != null ? filterDef : null;

        var sweep = patch.Sweep;
        var vibrato = patch.Vibrato;
        double glideSemis = patch.Glide > 0 && note.FromFrequency > 0
            ? 12 * Math.Log2(note.FromFrequency / note.Frequency)
            : 0;
        bool pitchMoves = sweep != null || vibrato != null || glideSemis != 0;
        double vibratoPhase = 0, vibratoStep = 0, vibratoDecay = 1, vibratoFade = 1;
        if (vibrato != null)
        {
            vibratoStep = vibrato.Rate * dt;
            vibratoFade = vibrato.Decay > 0 ? Math.Exp(-dt / vibrato.Decay) : 1;
        }

        float gain = patch.Gain * note.Gain;
        double freq = note.Frequency;
        Span<float> block = stackalloc float[OutputBlock];
        for (int done = 0; done < count; done += block.Length)
        {
            var output = block[..Math.Min(block.Length, count - done)];
            for (int j = 0; j < output.Length; j++)
            {
                int i = done + j;
                double t = i * dt;
                if (pitchMoves)
                {
                    double semis = 0;
                    if (glideSemis != 0 && t < patch.Glide)
                        semis += glideSemis * (1 - t / patch.Glide);
                    if (sweep != null)
                        semis += sweep.Offset(t);
                    if (vibrato != null)
                    {
                        double depth = vibrato.Depth * vibratoDecay;
                        if (t < vibrato.Delay)
                            depth *= t / vibrato.Delay;
                        semis += depth * SineTable.Cycle(vibratoPhase);
                        vibratoPhase += vibratoStep;
                        vibratoPhase -= Math.Floor(vibratoPhase);
                        vibratoDecay *= vibratoFade;
                    }
                    freq = note.Frequency * Math.Exp(semis * SemitoneLog);
                }
                if (movingFilter != null && i % FilterBlock == 0)
                    filter.Set(movingFilter.Type, movingFilter.CutoffAt(t, length), movingFilter.Q, sampleRate);

                double sum = 0;
                for (int k = 0; k < oscs.Length; k++)
                    sum += oscs[k].Next(freq * dt, ref noise);

                float x = (float)sum;
                if (filterDef != null)
                    x = filter.Process(x);
                output[j] = x * env.Level(t, note.Hold) * gain;
            }
            target.Add(start + done, output);
        }
    }

    /// <summary>A plain buffer holding the clip from a given position on.</summary>
    private readonly ref struct BufferTarget : IVoiceTarget
    {
        private readonly Span<float> dest;
        private readonly int offset;

        public BufferTarget(Span<float> dest, int offset)
        {
            this.dest = dest;
            this.offset = offset;
        }

        public void Add(int position, scoped ReadOnlySpan<float> samples) => SampleOps.AddInto(dest[(position - offset)..], samples);
    }

    /// <summary>Running state of one oscillator of a voice.</summary>
    private struct Oscillator
    {
        private readonly Waveform wave;
        private readonly double gain, ratio, duty, fmRatio, fmFade;
        private double fmIndex, phase, modPhase;

        public Oscillator(OscillatorDefinition def, double dt)
        {
            wave = def.Wave;
            gain = def.Gain;
            ratio = def.Ratio * Math.Pow(2, def.Detune / 1200.0);
            duty = def.Duty;
            fmRatio = def.FmRatio;
            fmIndex = def.FmIndex;
            fmFade = def.FmDecay > 0 ? Math.Exp(-dt / def.FmDecay) : 1;
            phase = modPhase = 0;
        }

        /// <param name="cycles">Note frequency times the sample period: the phase step of ratio 1.</param>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public double Next(double cycles, ref NoiseSource noise)
        {
            double step = cycles * ratio;
            double p = phase;
            if (fmIndex > 0)
            {
                p += fmIndex * SineTable.Cycle(modPhase) * InverseTwoPi;
                p -= Math.Floor(p);
                modPhase += step * fmRatio;
                modPhase -= Math.Floor(modPhase);
                fmIndex *= fmFade;
            }
            phase += step;
            phase -= Math.Floor(phase);
            return gain * Shape(p, step, ref noise);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly double Shape(double p, double step, ref NoiseSource noise)
        {
            switch (wave)
            {
                case Waveform.Sine:
                    return SineTable.Cycle(p);
                case Waveform.Triangle:
                    return 1 - 4 * Math.Abs(p - 0.5);
                case Waveform.Square:
                    // The pulse's mean (2·duty − 1) is taken off so narrow pulses do not thump with DC.
                    double pulse = (p < duty ? 1 : -1) + 1 - 2 * duty;
                    double fall = p - duty;
                    return pulse + PolyBlep(p, step) - PolyBlep(fall - Math.Floor(fall), step);
                case Waveform.Saw:
                    return 2 * p - 1 - PolyBlep(p, step);
                default:
                    return noise.Next();
            }
        }
    }

    // Band-limited step correction: rounds off the jump of a square or saw so high notes do not alias.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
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
