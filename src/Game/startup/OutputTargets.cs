namespace Game.Startup;

/// <summary>
/// Every option that writes somewhere is checked before the window opens: its folder is made now, and a target
/// that cannot be made ends the run with one clear message instead of a failure later on. The data folder given
/// must be a folder or one that can be made; one that is there but takes no writes is the data folder's own
/// concern (the run keeps its progress in memory).
/// </summary>
public static class OutputTargets
{
    /// <summary>Why one of the targets cannot be made, or null when all of them can.</summary>
    public static string Problem(CommandLine cmd)
    {
        if (cmd.CaptureDir != null && FolderProblem(cmd.CaptureDir) is string capture) return $"--capture: {capture}";
        if (cmd.ExportAudioDir != null && FolderProblem(cmd.ExportAudioDir) is string export) return $"--export-audio: {export}";
        if (cmd.ScreenshotPath != null && FileProblem(cmd.ScreenshotPath) is string shot) return $"--screenshot: {shot}";
        if (cmd.DataDir != null && MakeProblem(cmd.DataDir) is string data) return $"--data-dir: {data}";
        return null;
    }

    /// <summary>Why the folder cannot be made: something that is not a folder stands on its way, or making it fails.</summary>
    static string MakeProblem(string dir)
    {
        for (var up = dir; !string.IsNullOrEmpty(up); up = Path.GetDirectoryName(up))
            if (File.Exists(up)) return $"\"{up}\" is not a folder";
        try
        {
            Directory.CreateDirectory(dir);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return $"the folder \"{dir}\" cannot be made ({e.Message})";
        }
    }

    static string FolderProblem(string dir)
    {
        if (MakeProblem(dir) is string problem) return problem;
        try
        {
            using (File.Create(Path.Combine(dir, $".write-test-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return $"the folder \"{dir}\" cannot be written ({e.Message})";
        }
    }

    static string FileProblem(string path)
    {
        if (Directory.Exists(path)) return $"\"{path}\" is a folder, not a file";
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return $"\"{path}\" does not end in .png";
        return FolderProblem(Path.GetDirectoryName(path));
    }
}
