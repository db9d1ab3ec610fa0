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

        using var strict = JsonDocument.Parse(CoreResources.ReadConfig());
        Assert.True(ConfigTools.IsConfigFileUnchanged);
        Assert.Equal("true", config.GetProperty("diagnostics/throwExceptions")?.Value);
        Assert.Contains(Platform.Current, new[] { Platform.Linux, Platform.macOS, Platform.WindowsStandalone });
    }
}
