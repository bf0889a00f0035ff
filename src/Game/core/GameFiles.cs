namespace Game.Core;

/// <summary>Where the game's own files lie: its pictures, sounds, icon and lettering.</summary>
public static class GameFiles
{
    public static string AssetsDir { get; } = FindAssets(AppContext.BaseDirectory);
    public static string SpritesDir => Path.Combine(AssetsDir, "sprites");
    public static string AudioDir => Path.Combine(AssetsDir, "audio");
    /// <summary>The game's icon, drawn for the window (and, when a copy is made, into each system's icon files).</summary>
    public static string IconPath => Path.Combine(AssetsDir, "icon", "meadowline.svg");
    /// <summary>The lettering's font files, with their licence beside them: the same letters on every system.</summary>
    public static string[] FontFiles => [Path.Combine(AssetsDir, "fonts", "Quicksand-Bold.ttf"), Path.Combine(AssetsDir, "fonts", "Quicksand-Regular.ttf")];

    /// <summary>
    /// The game's files lie beside the executable, except in a macOS application bundle, where the executable is in
    /// Contents/MacOS and the files in Contents/Resources.
    /// </summary>
    public static string FindAssets(string programDir)
    {
        var dir = new DirectoryInfo(programDir);
        bool inBundle = dir.Name == "MacOS" && dir.Parent is { Name: "Contents" } contents && contents.Parent?.Name.EndsWith(".app", StringComparison.Ordinal) == true;
        return inBundle ? Path.Combine(dir.Parent.FullName, "Resources", "assets") : Path.Combine(dir.FullName, "assets");
    }
}
