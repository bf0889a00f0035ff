/*
 * Checks that repeated presses of one key, queued before a single frame, are spread over later
 * frames instead of merging.
 */
using Host.Headless;

namespace Host.Tests.Input;

public class KeyboardInputTests
{
    [Fact]
    public void Presses_of_one_key_within_a_frame_are_each_seen_in_frames_of_their_own()
    {
        using var host = new HeadlessHost(new WorldOptions { EchoLogToConsole = false });
        host.Platform.PressKey(Key.F12);
        host.Platform.PressKey(Key.M);
        host.Platform.PressKey(Key.F12);
        host.Platform.PressKey(Key.F12);
        var seen = new List<(bool f12, bool m)>();
        // Three F12 presses fill frames one to three, M shares the first, and the fourth shows
        // that nothing is left over.
        for (int i = 0; i < 4; i++)
        {
            host.Frame();
            seen.Add((host.World.Keys.Pressed(Key.F12), host.World.Keys.Pressed(Key.M)));
        }
        Assert.Equal(new[] { (true, true), (true, false), (true, false), (false, false) }, seen);
    }
}
