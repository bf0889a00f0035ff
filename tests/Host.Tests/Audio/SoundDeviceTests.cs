using Host.Audio;

namespace Host.Tests.Audio;

/// <summary>When the sound device is opened: at the start, or with --mute only once the sound is turned on.</summary>
public class SoundDeviceTests
{
    /// <summary>A device that counts its openings and the time it was given to play.</summary>
    sealed class CountingDevice(bool available) : IAudioOutput
    {
        public int Starts, Stops;
        public double Pumped;
        public bool Start(Mixer mixer) { Starts++; return available; }
        public void Pump(double elapsedSeconds) => Pumped += elapsedSeconds;
        public void Stop() => Stops++;
    }

    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 0)]
    [InlineData(true, false, 0)]
    public void A_muted_start_opens_no_device_until_the_sound_is_first_turned_on(bool muted, bool available, int startsAtOnce)
    {
        var device = new CountingDevice(available);
        var log = new Log(null, echo: false);
        var audio = new AudioSystem(Task.FromResult(ClipSet.None), log, device, muted);
        audio.Tick(0.5);
        Assert.Equal(startsAtOnce, device.Starts);
        Assert.Equal(!muted && available, audio.DeviceReady);
        Assert.Equal(!muted && available ? 0.5 : 0, device.Pumped);

        audio.Muted = true;
        audio.Muted = false;
        audio.Tick(0.25);
        audio.Muted = true;
        audio.Muted = false;
        Assert.Equal(1, device.Starts);
        Assert.Equal(available, audio.DeviceReady);
        Assert.Equal(available ? (muted ? 0.25 : 0.75) : 0, device.Pumped, 6);
        Assert.Equal(available ? 0 : 1, log.Lines.Count(l => l.Contains("no sound device")));

        audio.Dispose();
        Assert.Equal(available ? 1 : 0, device.Stops);
    }
}
