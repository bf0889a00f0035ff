/*
 * Builds a HeadlessHost over a uniquely named temporary folder with a fixed seed, and on disposal
 * ends the host and removes the folder.
 */
using Host;
using Host.Headless;

namespace Host.Tests;

/// <summary>A bare run on the headless host: no game, no assets, a temp data folder.</summary>
public sealed class TestWorld : IDisposable
{
    public HeadlessHost Host { get; }
    public string DataDir { get; } = Path.Combine(Path.GetTempPath(), "meadowline-host-tests", Guid.NewGuid().ToString("N"));
    public World World => Host.World;

    public TestWorld(bool strictNames = false) =>
        Host = new HeadlessHost(new WorldOptions { DataDir = DataDir, EchoLogToConsole = false, Seed = 7, StrictNames = strictNames });

    public GameObject MainCamera()
    {
        var go = new GameObject("cam") { Tag = "MainCamera" };
        go.Transform.LocalPosition = new Vector3(0, 0, -10);
        go.AddComponent<Camera>();
        return go;
    }

    public void Dispose()
    {
        Host.Dispose();
        // The host is disposed first so that it no longer uses the folder. An IOException, which
        // includes a folder that is not there, is ignored so that cleaning up cannot fail a test.
        try { Directory.Delete(DataDir, true); } catch (IOException) { }
    }
}
