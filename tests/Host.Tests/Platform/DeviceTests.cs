using System.Globalization;

namespace Host.Tests.Platform;

public class DeviceTests
{
    [Fact]
    public void A_culture_the_runtime_cannot_create_keeps_the_current_one_with_a_warning()
    {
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
}
