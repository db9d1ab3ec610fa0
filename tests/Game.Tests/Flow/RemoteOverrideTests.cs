/*
 * Checks how remotely fetched text values become typed overrides, stored settings and a level
 * order. The constructor registers one key per KeyType, named after its type, and tests then pass
 * "key=value" strings to rig.Start and later to rig.Fetch.
 */
using System.Globalization;
using Maltrove.Data;
using Tollgrove;

namespace Brisklane.Game.Tests.Flow;

public sealed class RemoteOverrideTests : IDisposable
{
    private readonly SdkRig rig = new();
    /// <summary>
    /// Saved by the field initializer, which runs before the constructor changes the culture, so
    /// Dispose can restore it.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public RemoteOverrideTests()
    {
        // German uses a decimal comma, so parsing that followed the current culture would accept
        // "1,5" and misread "0.5".
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var keys = Enum.GetNames<KeyType>().Select(type => $$"""{ "id": "{{type}}", "type": "{{type}}" }""");
        rig.Framework.With(typeof(IDataService), typeof(LevelManager), typeof(RemoteOverride))
            .Configure("RemoteOverride", $$"""{ "keys": [{{string.Join(',', keys)}}] }""")
            .Configure("Levels", """{ "levels": [{ "level": "a" }, { "level": "b" }, { "level": "c" }] }""");
    }

    private static RemoteOverride Remote => Core.GetService<RemoteOverride>()!;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        rig.Dispose();
    }

    [Fact]
    public void Values_are_typed_and_outlast_a_fetch_that_leaves_them_out()
    {
        // "Float=1,5" is rejected outright, and the bad middle part of the Vector3 becomes 0.
        // Reading Int as a float gives 0, not 7.
        rig.Start("Vector2=0.5;0.25", "Vector3=1;x;3", "Bool=TRUE", "Int=7", "Float=1,5", "String=s");
        Assert.True(Remote.GetOverrideValue<bool>("Bool"));
        Assert.False(Remote.HasOverride("Float"));
        Assert.Equal(new Vector3(1, 0, 3), Remote.GetOverrideValue<Vector3>("Vector3"));
        Assert.Equal((7, 0f), (Remote.GetOverrideValue<int>("Int"), Remote.GetOverrideValue<float>("Int")));

        // Only x is sent, so y keeps 0.25. "Bool=1" counts as false, and the String left out of
        // this fetch survives.
        rig.Fetch("Vector2=0.75", "Bool=1");

        Assert.Equal(new Vector2(0.75f, 0.25f), Remote.GetOverrideValue<Vector2>("Vector2"));
        Assert.Equal((false, "s"), (Remote.GetOverrideValue<bool>("Bool"), Remote.GetOverrideValue<string>("String")));
    }

    [Fact]
    public void The_fixed_keys_write_stored_settings()
    {
        rig.Start("SteeringSensitivity=2.5", "MaxSteerAngle=20", "ThrottleLimit=0.9", "CameraPitchAngle=15");
        // Neither "1,5" nor NaN may reach the stored settings, so 2.5 and 0.9 remain.
        rig.Fetch("SteeringSensitivity=1,5", "ThrottleLimit=NaN");

        string[] keys = ["steerSensitivity", "#SLMinAngle", "#SLMaxThrottle", "DefaultCameraPitchAngle"];
        Assert.Equal([2.5f, 20f, 0.9f, 15f], keys.Select(key => Core.Data.GetProperty<float>(key)!.Value));
    }

    [Fact]
    public void An_order_fetched_before_the_settings_exist_applies_at_once()
    {
        rig.Start("LevelOrder=2,0,1");
        Assert.Equal("c", Settings.Instance.levelName.Value);

        // Index 1 refers to the configured list a, b, c and gives "b"; counted in the earlier
        // order c, a, b it would give "a".
        rig.Fetch("LevelOrder=1");
        Assert.Equal("b", Settings.Instance.levelName.Value);
    }
}
