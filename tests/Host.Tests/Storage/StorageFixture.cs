using System.Diagnostics;

namespace Host.Tests.Storage;

/// <summary>A data folder of its own for each test, reopened as a restart would, with planting helpers.</summary>
public abstract class StorageFixture : IDisposable
{
    protected readonly string Dir = Path.Combine(Path.GetTempPath(), "meadowline-store-tests", Guid.NewGuid().ToString("N"));
    protected readonly string Outside = Path.Combine(Path.GetTempPath(), "meadowline-store-tests", Guid.NewGuid().ToString("N") + "-outside");
    protected readonly Log Log = new(null, false);
    readonly List<DataFolder> _open = new();

    protected StorageFixture()
    {
        Directory.CreateDirectory(Dir);
        Directory.CreateDirectory(Outside);
    }

    protected string InDir(string name) => Path.Combine(Dir, name);
    protected string ProgressPath => InDir(KeyValueStore.FileName);

    /// <summary>A new run on the folder: the previous run has let go of it.</summary>
    protected KeyValueStore Restart()
    {
        LetGo();
        return Open();
    }

    /// <summary>Every run opened here ends.</summary>
    protected void LetGo()
    {
        foreach (var f in _open) f.Dispose();
        _open.Clear();
    }

    /// <summary>Opens the folder for one more run, alongside any run still holding it.</summary>
    protected KeyValueStore Open()
    {
        var folder = DataFolder.Open(Dir);
        _open.Add(folder);
        return new KeyValueStore(folder, Log);
    }

    /// <summary>A file of somebody else's that nothing may change.</summary>
    protected string Victim(string content = "the user's own file")
    {
        var path = Path.Combine(Outside, "victim.txt");
        File.WriteAllText(path, content);
        return path;
    }

    protected static void Run(string program, params string[] args)
    {
        using var p = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true })!;
        p.WaitForExit();
        Assert.True(p.ExitCode == 0, $"{program} {string.Join(' ', args)}: {p.StandardError.ReadToEnd()}");
    }

    public virtual void Dispose()
    {
        foreach (var f in _open) f.Dispose();
        Log.Dispose();
        foreach (var d in new[] { Dir, Outside })
            try { Directory.Delete(d, true); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
