namespace Host.Desktop;

/// <summary>The window could not be opened: no display, or no graphics driver the window library can use.</summary>
public sealed class WindowUnavailableException : Exception
{
    public WindowUnavailableException()
        : base("The game window could not be opened: no display was found, or it offers no OpenGL") { }
}
