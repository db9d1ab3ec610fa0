/*
 * Checks the helpers for type names, files, identifiers, text case, scene objects and scene
 * loading. A CoreHost is created for every test and disposed after it; it supplies the data
 * folder, the frames and the list of logged errors. The small types at the end exist to be found
 * by former names or to be visible or hidden.
 */
using System.Globalization;
using Maltrove;
using Maltrove.Utility;

namespace Brisklane.Framework.Tests.Kernel;

public sealed class UtilityTests : IDisposable
{
    private const string Module = "Brisklane.Framework.Tests";

    private readonly CoreHost core = new();

    public void Dispose() => core.Dispose();

    /// <summary>
    /// Former names are translated at each level on its own: in arrays, in generic arguments and
    /// under a current outer type. Version details after the assembly do not matter. Unknown or
    /// broken names give null, not an exception.
    /// </summary>
    [Theory]
    [InlineData("Old.Coin", typeof(Coin))]
    [InlineData($"Old.Coin, {Module}, Version=1.2.3.4, Culture=neutral, PublicKeyToken=null", typeof(Coin))]
    [InlineData($"Old.Coin[], {Module}", typeof(Coin[]))]
    [InlineData($"Old.Purse`1[[Old.Coin, {Module}]], {Module}", typeof(Purse<Coin>))]
    [InlineData("System.Collections.Generic.List`1[[Old.Coin]], System.Private.CoreLib", typeof(List<Coin>))]
    [InlineData("System.Int32", typeof(int))]
    [InlineData("Never.Existed", null)]
    [InlineData("Old.Coin[[[", null)]
    [InlineData("System.Int32`1[[System.Int32]], Unloaded.Library", null)]
    public void A_type_is_found_by_its_current_or_former_name(string name, Type? expected) =>
        Assert.Equal(expected, ReflectionUtility.GetTypeIncludingFormerNames(name));

    [Fact]
    public void A_former_name_may_be_registered_again_but_not_for_another_type()
    {
        ReflectionUtility.AddFormerTypeName(typeof(Coin), "Older.Coin");
        // Repeating the same pair is harmless; only a different type under the same name is
        // refused.
        ReflectionUtility.AddFormerTypeName(typeof(Coin), "Older.Coin");

        Assert.Throws<ArgumentException>(() => ReflectionUtility.AddFormerTypeName(typeof(Purse<>), "Older.Coin"));
        Assert.IsType<Coin>(ReflectionUtility.CreateInstance("Older.Coin"));
        // The plain lookup knows nothing of former names, which is what separates the two methods.
        Assert.Null(ReflectionUtility.GetType("Older.Coin"));
    }

    [Fact]
    public void A_generic_name_without_its_assembly_is_a_reported_error() =>
        Assert.Throws<ArgumentException>(
            () => ReflectionUtility.GetTypeIncludingFormerNames("Old.Purse`1[[Old.Coin]]"));

    /// <summary>
    /// Being public is not enough: Drawer.Slot is public but sits in a private class, so the whole
    /// chain of enclosing types counts.
    /// </summary>
    [Theory]
    [InlineData(typeof(Shelf.Slot), true)]
    [InlineData(typeof(HiddenSlot), false)]
    [InlineData(typeof(InnerSlot), false)]
    [InlineData(typeof(Drawer.Slot), false)]
    public void A_default_is_made_only_for_a_value_type_that_all_can_see(Type type, bool visible)
    {
        // A visible type leaves no exception, so the message compared below is null.
        var made = Record.Exception(() => Assert.IsType(type, ReflectionUtility.GetDefaultValue(type)));

        Assert.Equal(
            visible ? null : $"The supplied value type <{type}> is not a publicly-visible type, "
                + "so the default value cannot be retrieved",
            made?.Message);
    }

    [Fact]
    public void Files_are_written_with_their_folders_and_shipped_ones_are_left_alone()
    {
        const TargetDirectory Data = TargetDirectory.PersistentDataPath;
        // The second write finishes in the background; its callback sets this event, and the wait
        // below is limited so that a lost callback fails the test.
        using var written = new ManualResetEventSlim();

        FileUtility.WriteTextFile("a/b/one.txt", "é", Data);
        FileUtility.WriteTextFileAsync("c/two.txt", "two", Data, written.Set);
        Assert.True(written.Wait(TimeSpan.FromSeconds(30)));
        FileUtility.WriteTextFile("three.txt", "", TargetDirectory.StreamingAssets);

        // These two bytes are é in UTF-8, and nothing precedes them, so no byte order mark is
        // written.
        Assert.Equal([0xC3, 0xA9], FileUtility.ReadBinaryFile("a/b/one.txt", Data));
        // Moving does not overwrite; the next line confirms that the target kept its content.
        Assert.Throws<IOException>(() => FileUtility.MoveFile("a/b/one.txt", "c/two.txt", Data));
        Assert.Equal("two", FileUtility.ReadTextFile("c/two.txt", Data));
        Assert.False(FileUtility.FileExists("three.txt", TargetDirectory.StreamingAssets));
        Assert.Equal(["You can't write to Streaming assets in runtime!"], core.Errors);
    }

    /// <summary>
    /// The alphabet runs from 0 and ends with z. A z carries to the left, so 0z becomes 10, and
    /// when every place is full the identifier grows: zz is followed by 000, not 100.
    /// </summary>
    [Theory]
    [InlineData("", "0")]
    [InlineData("9", "A")]
    [InlineData("0z", "10")]
    [InlineData("zz", "000")]
    public void Identifiers_count_through_their_alphabet(string previous, string next) =>
        Assert.Equal(next, SimpleGuid.NextGuid(previous));

    /// <summary>
    /// The step that would need a third character throws when the length is fixed.
    /// </summary>
    [Fact]
    public void Identifiers_of_a_fixed_length_run_out() =>
        Assert.Throws<InvalidOperationException>(() => SimpleGuid.NextGuidOfLength("zz", 2));

    /// <summary>
    /// Outer blanks go and a double blank between sentences stays, but a blank before a full stop
    /// is removed.
    /// </summary>
    [Theory]
    [InlineData(" pARK here.  nOW. ", TextCaseFormat.SentenceCase, "Park here.  Now.")]
    [InlineData("one. . two", TextCaseFormat.SentenceCase, "One.. Two")]
    [InlineData("FREE drive", TextCaseFormat.TitleCase, "Free Drive")]
    public void Text_changes_case(string text, TextCaseFormat format, string expected) =>
        Assert.Equal(expected, TextUtility.ToCase(text, format, CultureInfo.InvariantCulture));

    [Fact]
    public void The_search_for_components_stops_at_the_first_on_each_branch()
    {
        var root = new SceneObject("Root");
        var near = root.AddChild("A").Add(new LifetimeWatcher());
        // Lies below a match and so must not be found. The other branch has no match on B itself,
        // so the search goes one level deeper there.
        near.SceneObject.AddChild("Hidden").Add(new LifetimeWatcher());
        var far = root.AddChild("B").AddChild("Grandchild").Add(new LifetimeWatcher());

        Assert.Equal([near, far], root.Transform.GetFirstComponents<LifetimeWatcher>());
    }

    [Fact]
    public void A_native_proxy_is_shared_until_it_is_removed()
    {
        var proxy = NativeProxyUtility.GetOrAddNativeProxy<LifetimeWatcher>("Consent");
        Assert.Same(proxy, NativeProxyUtility.GetOrAddNativeProxy<LifetimeWatcher>("Consent"));

        // The next request comes before a frame has passed and must already get a new object. The
        // frames run afterwards let the removal of the old one take effect.
        NativeProxyUtility.RemoveNativeProxy<LifetimeWatcher>("Consent");
        var next = NativeProxyUtility.GetOrAddNativeProxy<LifetimeWatcher>("Consent");
        core.RunFrames();

        Assert.Equal((false, true, Stage.Persistent), (proxy.Exists(), next.Exists(), next.SceneObject.Scene));
    }

    [Fact]
    public void Waiting_for_a_single_scene_replaces_the_loaded_ones_and_reports_progress()
    {
        Stage.Create("Old");
        Stage.Register("New", _ => { });
        var load = new WaitForSceneLoad("New", LoadSceneMode.Single);
        var progress = 0f;
        // Attached before any frame runs; the last report has to be exactly 1.
        load.ProgressChangedTo += reported => progress = reported;

        core.RunUntil(() => !load.KeepWaiting);

        Assert.Equal((null, "New", 1f), (Stage.Find("Old"), Stage.Active.Name, progress));
    }

    [FormerlyKnownAs("Old.Coin")]
    public sealed class Coin;

    public static class Shelf
    {
        public struct Slot;
    }

    private static class Drawer
    {
        public struct Slot;
    }

    private struct HiddenSlot;

    internal struct InnerSlot;

    /// <summary>
    /// The former name is given without the count of type parameters, though stored names carry it
    /// as `1.
    /// </summary>
    [FormerlyKnownAs("Old.Purse")]
    public sealed class Purse<T>;
}
