using Host.Audio.Synth;

namespace Host.Tests.Audio;

public class EnvelopeTests
{
    private static readonly EnvelopeDefinition Sustained = new() { A = 0.1f, D = 0.2f, S = 0.5f, R = 0.4f };

    // Held for 1 s: rise to full over the attack, fall to the sustain level over the decay, hold it,
    // then fall to silence over the release on a curve that starts steep (a quarter left half-way).
    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(0.05, 0.5)]
    [InlineData(0.1, 1.0)]
    [InlineData(0.3, 0.5)]
    [InlineData(0.9, 0.5)]
    [InlineData(1.2, 0.125)]
    [InlineData(1.4, 0.0)]
    [InlineData(3.0, 0.0)]
    public void Sustained_envelope_follows_attack_decay_sustain_release(double t, double level)
    {
        Assert.Equal(level, Sustained.Level(t, hold: 1.0), 3);
    }

    [Fact]
    public void Early_release_falls_from_wherever_the_envelope_had_got_to()
    {
        // Released half-way up the attack: the release starts from 0.5, not from the sustain level.
        Assert.Equal(0.5, Sustained.Level(0.05, hold: 0.05), 3);
        Assert.Equal(0.125, Sustained.Level(0.25, hold: 0.05), 3);
        Assert.Equal(0.45, Sustained.Length(0.05), 6);
    }

    [Theory]
    [InlineData(0.01)]
    [InlineData(0.3)]
    [InlineData(2.0)]
    public void Struck_envelope_rings_through_its_decay_however_long_the_key_is_held(double hold)
    {
        var struck = new EnvelopeDefinition { A = 0.01f, D = 0.5f, S = 0, R = 0.2f };

        Assert.Equal(0.51, struck.Length(hold), 6);
        Assert.Equal(0.25, struck.Level(0.26, hold), 3);
        Assert.Equal(0.0, struck.Level(0.52, hold));
    }
}
