using Raylib_cs;

namespace Host.Audio;

/// <summary>
/// Streams the mixer to the sound card through a Raylib audio stream of 32-bit float mono. Raylib keeps two
/// sub-buffers of <see cref="BufferFrames"/> frames (about 23 ms each at 44.1 kHz): a frame at 60 fps (17 ms)
/// refills whichever has played out, so latency stays under 50 ms. Pump is called from the main thread once per
/// frame. After a frame longer than the whole queue the device has run dry; the mixer is then moved on by the
/// missing time so sounds stay in step with the game instead of lagging behind it.
/// </summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput
{
    public const int BufferFrames = 1024;
    private const int SubBuffers = 2;

    private readonly float[] buffer = new float[BufferFrames];
    private Mixer? mixer;
    private AudioStream stream;
    private bool ownsDevice;

    public bool Start(Mixer mixer)
    {
        try
        {
            if (!Raylib.IsAudioDeviceReady())
            {
                // The game's own line says when it plays silently; the library's complaints stay off the console.
                Raylib.SetTraceLogLevel(TraceLogLevel.Error);
                QuietStandardError.Run(Raylib.InitAudioDevice);
                Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
                ownsDevice = true;
            }
            if (!Raylib.IsAudioDeviceReady())
            {
                ownsDevice = false;
                return false;
            }
            Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
            stream = Raylib.LoadAudioStream((uint)mixer.SampleRate, 32, 1);
            if (!Raylib.IsAudioStreamValid(stream))
            {
                CloseDevice();
                return false;
            }
        }
        catch (DllNotFoundException)
        {
            return false;
        }
        this.mixer = mixer;
        Fill(mixer);
        Raylib.PlayAudioStream(stream);
        return true;
    }

    public void Pump(double elapsedSeconds)
    {
        if (mixer == null)
            return;
        double queued = SubBuffers * BufferFrames / (double)mixer.SampleRate;
        if (elapsedSeconds > queued)
            mixer.Advance(elapsedSeconds - queued);
        Fill(mixer);
    }

    public void Stop()
    {
        if (mixer == null)
            return;
        mixer = null;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        CloseDevice();
    }

    private void Fill(Mixer mixer)
    {
        for (int i = 0; i < SubBuffers && Raylib.IsAudioStreamProcessed(stream); i++)
        {
            mixer.Mix(buffer);
            fixed (float* data = buffer)
                Raylib.UpdateAudioStream(stream, data, BufferFrames);
        }
    }

    private void CloseDevice()
    {
        if (ownsDevice)
            Raylib.CloseAudioDevice();
        ownsDevice = false;
    }
}
