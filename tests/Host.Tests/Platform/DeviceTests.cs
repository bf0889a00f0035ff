/*
 * Checks how a world's Device deals with the system around it: the culture, links for the browser,
 * and pausing. Each test calls the Device of a TestWorld and reads the result from the return
 * value, the world's log, the addresses its test platform was asked to open, or a component that
 * was told.
 */
using System.Globalization;

namespace Host.Tests.Platform;

public class DeviceTests
{
    [Fact]
    public void A_culture_the_runtime_cannot_create_keeps_the_current_one_with_a_warning()
    {
        // Cultures belong to the thread and the process, not to the TestWorld, so disposing the
        // world is not relied on to bring them back. The finally block does it even when an
        // assertion fails.
        var before = CultureInfo.CurrentCulture;
        var defaultBefore = CultureInfo.DefaultThreadCurrentCulture;
        try
        {
            using var w = new TestWorld();
            Assert.False(w.World.Device.SetCulture("xx-NOWHERE"));
            Assert.Same(before, CultureInfo.CurrentCulture);
            Assert.Contains(w.World.Log.Lines, l => l.StartsWith("Culture \"xx-NOWHERE\" is not available"));
            Assert.True(w.World.Device.SetCulture("en-GB"));
            Assert.Equal("en-GB", CultureInfo.CurrentCulture.Name);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
            CultureInfo.DefaultThreadCurrentCulture = defaultBefore;
        }
    }

    /// <summary>
    /// Besides other schemes and missing hosts, the rows refuse spaces at the ends and backslashes,
    /// which System.Uri by itself forgives.
    /// </summary>
    [Theory]
    [InlineData("https://meadowline.example/help?a=1", true)]
    [InlineData("http://example.org", true)]
    [InlineData("market://details?id=com.x", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/relative/path", false)]
    [InlineData("https://", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData(" https://example.org", false)]
    [InlineData("https://example.org ", false)]
    [InlineData("\\\\example.org\\share", false)]
    [InlineData("https:\\\\example.org", false)]
    [InlineData("https://example.org\\..\\x", false)]
    [InlineData("https://exa mple.org", false)]
    [InlineData("https://example.org/\n", false)]
    public void Only_absolute_web_addresses_are_handed_to_the_browser(string? url, bool opened)
    {
        using var w = new TestWorld();
        Assert.Equal(opened, w.World.Device.OpenUrl(url));
        // Comparing the whole list shows that an accepted address arrives once and unchanged, and
        // that a refused one never reaches the platform.
        Assert.Equal(opened ? new[] { url } : Array.Empty<string>(), w.Host.Platform.OpenedUrls);
        if (!opened) Assert.Contains(w.World.Log.Lines, l => l.StartsWith("Link skipped"));
    }

    [Fact]
    public void Pausing_tells_every_shown_component_once_per_change()
    {
        using var w = new TestWorld();
        var probe = new GameObject("p").AddComponent<PauseProbe>();
        w.World.Device.SetPaused(true);
        // Already paused, so this call must not be heard: three calls, two entries.
        w.World.Device.SetPaused(true);
        w.World.Device.SetPaused(false);
        Assert.Equal(new[] { true, false }, probe.Heard);
    }

    sealed class PauseProbe : Component
    {
        public readonly List<bool> Heard = new();
        /// <summary>
        /// Overrides nothing, so it is found by its name; renaming it would leave Heard empty.
        /// </summary>
        public void OnApplicationPause(bool paused) => Heard.Add(paused);
    }
}
