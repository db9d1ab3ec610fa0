/*
 * Checks the configuration and the platform name that CoreResources.Register supplies, with each
 * test registering them inside its own CoreHost before it reads anything.
 */
using System.Text.Json;
using Brisklane.Content.Configuration;
using Maltrove;
using Maltrove.Config;

namespace Brisklane.Content.Tests.Configuration;

public sealed class CoreResourcesTests
{
    [Fact]
    public void The_joined_configuration_is_strict_JSON_and_matches_the_generated_hash()
    {
        using var core = new CoreHost();
        CoreResources.Register();

        var config = ConfigTools.LoadConfig();

        // Parsed a second time with JsonDocument, whose default options reject comments and
        // trailing commas, so a slip that a more lenient loader would let through still throws
        // here.
        using var strict = JsonDocument.Parse(CoreResources.ReadConfig());
        Assert.True(ConfigTools.IsConfigFileUnchanged);
        Assert.Equal("true", config.GetProperty("diagnostics/throwExceptions")?.Value);
    }

    [Fact]
    public void The_platform_resource_names_the_system_that_the_game_runs_on()
    {
        using var core = new CoreHost();
        CoreResources.Register();

        // What was read before, under another test's resources, is kept until this.
        Platform.ReloadCurrentPlatformFile();

        var expected = OperatingSystem.IsWindows() ? Platform.WindowsStandalone
            : OperatingSystem.IsMacOS() ? Platform.macOS
            : Platform.Linux;
        Assert.Equal(Platform.GetPlatformName(expected), Platform.CurrentPlatformName);
    }
}
