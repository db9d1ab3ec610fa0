using Maltrove;
using Maltrove.Config;
using Maltrove.States;

namespace Brisklane.Framework.Tests.Kernel;

public sealed class ConfigTests : IDisposable
{
    private readonly CoreHost core = new CoreHost()
        .Configure("car", """{"speed":1,"gears":[1,2],"mirrors":[5],"body":{"mass":10},"prices":{"red":3}}""")
        .Start();

    private static Car Node => Core.Config.GetDeserializedPropertyTree<Car>("car");

    private string PatchFile => Path.Combine(core.Host.DataDirectory, ConfigTools.LastPatchFilename);

    public void Dispose() => core.Dispose();

    [Fact]
    public void A_present_node_is_filled_once_and_shared_while_a_missing_one_is_made_afresh()
    {
        var car = Node;

        Assert.Same(car, Node);
        Assert.Equal(1f, car.SpeedWhenFilled);
        Assert.NotSame(
            Core.Config.GetDeserializedPropertyTree<Car>("van"), Core.Config.GetDeserializedPropertyTree<Car>("van"));

        Assert.NotNull(Core.Config.GetDeserializedPropertyTree<DiagnosticsConfig>("car"));
        Assert.Contains("is incompatible with instance cache", Assert.Single(core.Errors), StringComparison.Ordinal);
        GC.KeepAlive(car);
    }

    [Fact]
    public void A_destroyed_node_is_read_anew()
    {
        var destroyed = Node;
        destroyed.DestroyNow();

        Assert.NotSame(destroyed, Node);
    }

    [Fact]
    public void A_patch_updates_a_live_node_in_place_and_skips_only_what_does_not_fit()
    {
        var car = Node;
        var (body, updates) = (car.body, 0);
        car.UpdatedExternally += () => updates++;

        ConfigTools.ApplyPatch(
            """
            {"car":{"speed":2,"gears":{"3":9},"mirrors":[6,7],"body":{"mass":20},"prices":{"blue":4,"green":{}},
                    "offset":{"y":3},"spare":{"mass":1},"wings":2,"cell":{"storedValue":1}}}
            """,
            permanent: false);

        Assert.Equal((2f, 20, 1, 3f, 1), (car.speed, body.mass, car.spare?.mass, car.offset.Y, updates));
        Assert.Equal([1, 2, 0, 9], car.gears);
        Assert.Equal([5], car.mirrors);
        Assert.Equal(new Dictionary<string, int> { ["red"] = 3, ["blue"] = 4 }, car.prices);
        Assert.Null(car.cell);
        Assert.Equal(4, core.Errors.Count);
        Assert.False(File.Exists(PatchFile));
    }

    [Fact]
    public void A_second_permanent_patch_undoes_the_first_and_is_applied_again_after_a_restart()
    {
        const string Second = """{"car":{"body":{"mass":30}}}""";
        var car = Node;

        ConfigTools.ApplyPatch("""{"car":{"speed":2,"body":{"mass":20},"spare":{"mass":1}}}""", permanent: true);
        ConfigTools.ApplyPatch(Second, permanent: true);
        ConfigTools.ApplyPatch(Second, permanent: true);

        var restarted = ConfigTools.LoadConfigFromFile().GetDeserializedPropertyTree<Car>("car");
        Assert.All([car, restarted], each => Assert.Equal((1f, 30, null), (each.speed, each.body.mass, each.spare)));
        Assert.Single(core.Infos, "New patch is identical to currently applied one");
    }

    [Theory]
    [InlineData("""{"car":{"speed":2}}""", "another build", 0)]
    [InlineData("""{"car":{"speed":2""", "", 1)]
    [InlineData("""{"car":{"speed":2,"speed":3}}""", "", 1)]
    [InlineData("""{"car":{"speed":2,"core_InstanceType":"System.Threading.Thread"}}""", "", 1)]
    public void A_stored_patch_that_is_stale_or_unreadable_is_dropped(string patch, string buildHash, int errors)
    {
        File.WriteAllText(PatchFile, patch);
        core.Host.Store.SetString(ConfigTools.PatchedConfigHashKey, buildHash);
        core.Host.Store.SetString(ConfigTools.LastPatchIdKey, "id");

        var config = ConfigTools.LoadConfigFromFile();

        Assert.Equal(1f, config.GetDeserializedPropertyTree<Car>("car").speed);
        Assert.Equal(
            (false, "", errors),
            (File.Exists(PatchFile), core.Host.Store.GetString(ConfigTools.LastPatchIdKey), core.Errors.Count));
    }

    [Theory]
    [InlineData("""{"car":{"speed":3""", false)]
    [InlineData("""{"car":{"speed":3}}""", true)]
    [InlineData("""{"car":{"speed":2,"gears":{"2000000000":1}}}""", false)]
    public void A_patch_that_cannot_be_applied_safely_changes_nothing(string patch, bool counterPatchIsLost)
    {
        var car = Node;
        ConfigTools.ApplyPatch("""{"car":{"speed":2}}""", permanent: true);
        if (counterPatchIsLost)
            File.Delete(Path.Combine(core.Host.DataDirectory, ConfigTools.LastCounterPatchFilename));

        ConfigTools.ApplyPatch(patch, permanent: true);

        Assert.Equal((2f, 2), (car.speed, car.gears.Count));
        Assert.Single(core.Errors);
    }

    [Fact]
    public void An_extension_elsewhere_in_the_document_adds_to_its_node()
    {
        var config = ConfigTools.LoadConfig("""
            {"more":{"core_InstanceType":"Maltrove.States.StatesConfigNodeExtension","subStates":[{"key":"added"}]},
             "states":{"subStates":[{"key":"own"}]}}
            """);

        var node = config.GetDeserializedPropertyTree<StatesConfigNode>("states");

        Assert.Equal(["own", "added"], node.subStates.Select(entry => entry.key));
    }

    [Fact]
    public void A_missing_platform_resource_is_looked_for_again()
    {
        Platform.ReloadCurrentPlatformFile();
        Assert.Equal(Platform.MissingPlatformFile, Platform.Current);

        Resources.Register(Platform.PlatformFileResourcePath, () => "9");
        Assert.Equal("Linux", Platform.CurrentPlatformName);
    }

    public sealed class Body
    {
        public int mass;
    }

    public sealed class Car : ConfigNode
    {
        public float speed;
        public List<int> gears = [];
        public int[] mirrors = [];
        public Dictionary<string, int> prices = [];
        public Body body = new();
        public Body? spare;
        public Vector3 offset;
        public ISmartProperty? cell;

        public override string Key => "car";

        public float SpeedWhenFilled { get; private set; }

        public override void OnDeserialization(object? sender) => SpeedWhenFilled = speed;
    }
}
