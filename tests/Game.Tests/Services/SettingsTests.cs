/*
 * Checks how ServiceSettings.Load reads a JSON file and how its values reach the adverts and the
 * extras. One test reads the shipped file; the others use a temporary path and clear it in a
 * finally block. Settings take effect when they are registered with the two templates, which has
 * to happen after the GameRun is built and before ToTitle, because the services are created on the
 * way to the title screen.
 */
using Game.Services;
using Game.Tests.Support;
using Host;
using Pelta.Ads;
using Pelta.Extra;

namespace Game.Tests.Services;

public class SettingsTests
{
    [Fact]
    public void The_shipped_settings_read_cleanly_with_a_web_site_and_a_full_unit_table()
    {
        // The game is not booted, so a line in the log could only come from loading the settings.
        using var run = new GameRun(boot: false);
        var settings = ServiceSettings.Load(ServiceSettings.DefaultPath);
        Assert.Empty(run.Log);
        Assert.True(Device.IsWebAddress(settings.Extras.SiteUrl), "the site button needs a web address");
        Assert.False(string.IsNullOrEmpty(settings.Extras.DeveloperName));
        Assert.NotNull(settings.Ads.TestUnits?.Android?.Admob);
        Assert.NotNull(settings.Ads.TestUnits.IOS?.AppLovin);
        Assert.True(settings.Ads.GooglePlayPackageName.Length >= 6, "a package name the plug-in takes as it is");
    }

    /// <summary>
    /// Three ways to fail: no file at all, well-formed JSON with a store type that is not accepted,
    /// and text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"ads\": { \"storeType\": \"Moon\" } }")]
    [InlineData("{ not json")]
    public void A_missing_or_broken_settings_file_gives_empty_settings_with_a_warning_and_the_game_still_starts(string? text)
    {
        var path = Path.Combine(Path.GetTempPath(), $"services-{Guid.NewGuid():N}.json");
        if (text != null) File.WriteAllText(path, text);
        try
        {
            using var run = new GameRun(fullStart: true);
            var settings = ServiceSettings.Load(path);
            // One warning is expected for each kind of failure, neither none nor several.
            Assert.Single(run.Log, l => l.StartsWith("Service settings"));
            ZeruzAdiTemplate.Register(settings.Ads);
            PeltaExtraTemplate.Register(settings.Extras);
            run.ToTitle();
            Assert.NotNull(PeltaExtra.getInstance);
            Assert.Contains(run.Log, l => l.Contains("advert unit table"));
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void The_account_id_and_token_reach_the_plug_in_and_never_the_log()
    {
        // Distinctive strings, so that finding either of them in the log means it leaked from the
        // settings.
        const string account = "acct-7731-secret", token = "tok-4f9a-secret";
        var path = Path.Combine(Path.GetTempPath(), $"services-{Guid.NewGuid():N}.json");
        // With two dollar signs, single braces stay literal JSON and double braces insert a value.
        // The first line of the text also makes Load cope with a comment.
        File.WriteAllText(path, $$"""
            // a build's settings
            { "ads": { "accountId": "{{account}}", "token": "{{token}}", "googlePlayPackageName": "com.pelta.rail" },
              "extras": { "siteUrl": "https://pelta.example", "developerName": "Pelta" } }
            """);
        try
        {
            using var run = new GameRun(fullStart: true);
            var settings = ServiceSettings.Load(path);
            ZeruzAdiTemplate.Register(settings.Ads);
            PeltaExtraTemplate.Register(settings.Extras);
            // Both recorders go in before ToTitle, since that is when the clients are created.
            var ads = RecordingAdsClient.Install();
            var extras = ScriptedExtras.Install();
            run.ToTitle();
            run.Tap("Button Site");
            run.PassGate();
            run.Tap("Button Quit");
            Assert.True(run.Until(() => extras.Count("AppTryQuitShow") == 1, 2));
            extras.Answer("OnAppTryQuit", (int)EButtonResponse._NO);
            run.Frames(2);

            Assert.NotNull(ads.Settings);
            Assert.Equal((account, token), (ads.Settings.ZeruzAdiAccountId, ads.Settings.ZeruzAdiToken));
            // The opened address joins the site from the extras settings with the package name
            // from the advert settings, so both must have arrived.
            Assert.Contains("https://pelta.example/game/com.pelta.rail", run.Host.Platform.OpenedUrls);
            Assert.DoesNotContain(run.Log, l => l.Contains(account) || l.Contains(token));
            Assert.DoesNotContain(account, settings.ToString() + settings.Ads + ads.Settings);
            // The run still holds its log open for writing, so the reader has to allow shared
            // writing or the open could be refused.
            using var stream = new FileStream(Path.Combine(run.DataDir, "meadowline.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var file = new StreamReader(stream).ReadToEnd();
            // Finding a known line first proves that the file has content; the two checks after it
            // would pass on an empty file.
            Assert.Contains("Create _ZeruzAdi ...", file);
            Assert.DoesNotContain(token, file);
            Assert.DoesNotContain(account, file);
        }
        finally { File.Delete(path); }
    }
}
