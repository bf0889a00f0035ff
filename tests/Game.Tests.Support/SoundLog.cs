using Game.Core;

namespace Game.Tests.Support;

/// <summary>The numbers of the game's sounds that start while it is listening, in order (the mixer reports each clip it starts).</summary>
public sealed class SoundLog : IDisposable
{
    readonly GameRun _run;
    public readonly List<int> Played = new();

    public SoundLog(GameRun run)
    {
        _run = run;
        run.World.Audio.Mixer.VoiceStarted += Heard;
    }

    void Heard(Host.Audio.Voice v)
    {
        int i = Array.IndexOf(C_Audio.mmp_clip, v.Clip);
        if (i >= 0) Played.Add(i);
    }

    public void Dispose() => _run.World.Audio.Mixer.VoiceStarted -= Heard;
}
