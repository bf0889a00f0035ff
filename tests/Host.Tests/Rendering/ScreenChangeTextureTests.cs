using Host.Desktop;

namespace Host.Tests.Rendering;

/// <summary>What a new screen gives back at once of the textures held: the large ones it does not show, nothing else.</summary>
public sealed class ScreenChangeTextureTests
{
    static readonly (string, int, int) OldBackdrop = ("menu/title_bg.svg", 1920, 1088), NewBackdrop = ("menu/train_bg.svg", 1920, 1088),
        OldButton = ("menu/play.svg", 240, 240), SharedBackdropOtherSize = ("menu/title_bg.svg", 1280, 720);

    [Theory]
    [InlineData(new[] { 0, 1, 2 }, new[] { 1 }, new[] { 0 })]           // the old backdrop goes, the old button stays for the sweep
    [InlineData(new[] { 0, 1 }, new[] { 0, 1 }, new int[0])]            // a backdrop both screens show stays
    [InlineData(new[] { 0, 3 }, new[] { 3 }, new[] { 0 })]              // the same picture at the size no longer shown goes
    [InlineData(new[] { 2 }, new int[0], new int[0])]                   // small textures wait for the sweep even when nothing is shown
    public void A_new_screen_gives_back_only_the_large_textures_it_does_not_show(int[] held, int[] shown, int[] givenBack)
    {
        var all = new[] { (OldBackdrop, 1920L * 1088 * 4), (NewBackdrop, 1920L * 1088 * 4), (OldButton, 240L * 240 * 4), (SharedBackdropOtherSize, 1280L * 720 * 4) };
        var result = TextureCache.NotShownLarge(held.Select(i => all[i]), shown.Select(i => all[i].Item1).ToHashSet());
        Assert.Equal(givenBack.Select(i => all[i].Item1).OrderBy(k => k.Item1 + k.Item2), result.OrderBy(k => k.Item1 + k.Item2));
    }

    [Fact]
    public void A_texture_just_under_the_large_size_is_kept()
    {
        var key = ("station/sun.svg", 512, 511);
        Assert.Empty(TextureCache.NotShownLarge(new[] { (key, TextureCache.LargeBytes - 1) }, new HashSet<(string, int, int)>()));
        Assert.Single(TextureCache.NotShownLarge(new[] { (key, TextureCache.LargeBytes) }, new HashSet<(string, int, int)>()));
    }
}
