/*
 * Pins down how settings.json becomes settings: the defaults, the keys that are accepted and the
 * complaint for each bad value. Most tests hand text straight to SettingsFile.Parse; the first
 * goes through Load and a folder, because there the presence of the file matters.
 */
using System.Reflection;
using Sferix.Desktop;

namespace Sferix.Tests;

public class SettingsFileTests
{
    [Fact]
    public void The_file_that_ships_and_a_missing_file_both_give_the_defaults()
    {
        using var empty = new TemporaryFolder();
        // Without this check a file that was not copied to the output would go unnoticed, as a
        // missing file gives the same defaults.
        Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, "settings.json")));
        Assert.All([AppContext.BaseDirectory, empty.Path], folder =>
        {
            var settings = SettingsFile.Load(folder);
            Assert.Equal((PlatformKind.Android, NetworkMode.Auto), (settings.Platform, settings.Network));
            Assert.Equal(new BuildSettings(), settings.Build);
        });
    }

    [Fact]
    public void Keys_of_the_host_the_game_and_the_sandbox_stand_side_by_side()
    {
        // The text also holds a comment and a trailing comma, which must be accepted, and an
        // address whose last slash must be gone from the result.
        var settings = SettingsFile.Parse("""
            {
              // A server of our own.
              "GameMasterUrl": "http://localhost:8080/gm/",
              "Platform": "IPhone",
              "DebugLog": true,
              "SandboxRemoteSettings": { "HintInterval": 3 },
            }
            """);

        Assert.Equal(new BuildSettings { GameMasterUrl = "http://localhost:8080/gm", DebugLog = true }, settings.Build);
        Assert.Equal(PlatformKind.IPhone, settings.Platform);
        Assert.Equal("""{"HintInterval":3}""", settings.SandboxRemoteSettings.ToJsonString());
    }

    [Fact]
    public void Every_setting_of_the_build_can_be_read_back()
    {
        var defaults = new BuildSettings();
        // Reflection brings a newly added public property into this test by itself; it fails if
        // Parse does not know the key or reads its default back differently.
        var keys = typeof(BuildSettings).GetProperties(BindingFlags.Public | BindingFlags.Instance);
        var text = Json.Write(keys.ToDictionary(key => key.Name, key => key.GetValue(defaults)));
        Assert.Equal(defaults, SettingsFile.Parse(text).Build);
    }

    [Theory]
    [InlineData("", "not valid JSON")]
    [InlineData("{\n\"DebugLog\": tru }", "not valid JSON (line 2)")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{ "DebugLog": true, "DebugLog": false }""", "DebugLog")]
    [InlineData("""{ "SocialAppId": "\ud800" }""", "not valid JSON")]
    [InlineData("""{ "Debug\nLog": true }""", "\"Debug Log\" is not a setting")]
    [InlineData("""{ "Build": {} }""", "\"Build\" is not a setting")]
    [InlineData("""{ "Current": {} }""", "\"Current\" is not a setting")]
    [InlineData("""{ "DebugLog": "true" }""", "\"DebugLog\" must be true or false")]
    [InlineData("""{ "Platform": "1" }""", "\"Platform\" must be one of Android, IPhone, Desktop")]
    [InlineData("""{ "SocialAppId": null }""", "\"SocialAppId\" must be a text")]
    [InlineData("""{ "SandboxRemoteSettings": [] }""", "\"SandboxRemoteSettings\" must be a JSON object")]
    [InlineData("""{ "TermsOfUseUrl": "/etc/passwd" }""", "\"TermsOfUseUrl\" must be an http or https address")]
    [InlineData("""{ "GameMasterUrl": "http://localhost.example.org" }""", "\"GameMasterUrl\" must use https")]
    public void A_bad_setting_is_named_in_one_line(string text, string complaint)
    {
        var message = Assert.Throws<StartException>(() => SettingsFile.Parse(text)).Message;
        Assert.Contains(complaint, message);
        Assert.DoesNotContain('\n', message);
    }
}
