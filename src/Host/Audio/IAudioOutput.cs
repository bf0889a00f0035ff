namespace Host.Audio;

/// <summary>Where the mixer's sound goes. Pumped once per frame from the main loop with the real time that passed.</summary>
public interface IAudioOutput
{
    /// <summary>Opens the output for <paramref name="mixer"/>; false (never an exception) when no device is available.</summary>
    bool Start(Mixer mixer);

    void Pump(double elapsedSeconds);

    void Stop();
}
