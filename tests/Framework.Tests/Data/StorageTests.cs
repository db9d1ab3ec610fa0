/*
 * Checks what the containers leave in storage and how a start deals with data that is damaged, in
 * an earlier layout or out of reach. Several tests write entries directly into Store or
 * RemoteProvider.Shared before Launch and then look at the loaded values, the dumps and the
 * remaining keys. The layout test compares the stored text literally, so changing the format fails
 * there first; existing saves depend on that format.
 */
using System.Globalization;
using Maltrove.Data;
using Maltrove.Data.Configuration;
using Maltrove.Serialization;

namespace Brisklane.Framework.Tests.Data;

public sealed class StorageTests : DataFixture
{
    /// <summary>
    /// The longest text that fits into one stored chunk; one more character starts a second.
    /// </summary>
    private const int Chunk = 262_139;

    [Fact]
    public void The_built_in_containers_have_this_exact_layout()
    {
        Config.profiles =
            [new() { key = "first", uniqueIdentifier = "" }, new() { key = "second", uniqueIdentifier = "1" }];
        Launch();
        Service.SwitchProfile("second");
        // The default becomes the value of the new cell and is saved without an assignment. At
        // this length, the serialized text needs two chunks.
        var big = Service.GetProperty("big", new string('x', Chunk), "Local")!;
        var text = BinarySerializer.SerializeToString(
            new Dictionary<string, PropertyData> { ["big"] = new() { Property = big } })!;
        Service.SaveImmediately("Local");

        // "Local" belongs to the profile, so its keys carry the prefix "1#". The internal
        // container records the current profile and has no prefix, since it must be readable
        // before the profile is known.
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["1#dict_formatter_meta_0"] = "chunk_0_0;chunk_0_1",
                ["1#chunk_0_0"] = text[..Chunk],
                ["1#chunk_0_1"] = text[Chunk..],
                ["dict_formatter_meta_-1"] = "dataServiceCurrentProfileId",
                ["dataServiceCurrentProfileId"] = """{"property":{"core_InstanceType":"Maltrove.SmartProperty`1"""
                    + "[[System.String, System.Private.CoreLib]], "
                    + """Brisklane.Framework","storedValue":"1"},"version":0}""",
            },
            Stored());

        Launch();
        big = Service.GetProperty<string>("big")!;
        Assert.Equal(Chunk, big.Value.Length);
        // The text now fits into one chunk, so the save has to shorten the list of chunks and
        // delete the second, which would otherwise stay behind.
        big.Value = "small";
        Service.SaveImmediately("Local");
        Assert.Equal("chunk_0_0", Store.GetString("1#dict_formatter_meta_0"));
        Assert.False(Store.Has("1#chunk_0_1"));
    }

    /// <summary>
    /// Eleven chunks are needed to tell numeric from alphabetic order: sorted as text, chunk 10
    /// would come before chunk 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(Chunk, 1)]
    [InlineData(Chunk + 1, 2)]
    [InlineData(Chunk * 11, 11)]
    public void Chunks_are_joined_by_their_number_whatever_order_they_load_in(int length, int chunks)
    {
        // Each chunk is filled with its own letter, "a" for the first and "b" for the second, so
        // chunks joined in the wrong order change the text.
        var text = string.Concat(Enumerable.Range(0, length).Select(i => (char)('a' + (i / Chunk))));
        var formatter = new StringContainerToDictionaryProviderFormatter();
        formatter.PushData(text, "-1");
        formatter.SetAllData(formatter.GetAllData().Reverse().ToDictionary());

        Assert.Equal(chunks, formatter.GetAllData().Count);
        Assert.Equal(text, formatter.PullData());
    }

    /// <summary>
    /// One unsuitable key refuses the whole request, be it a duplicate or a property that was never
    /// saved. The later deletion of "a" and "b" succeeds only because the refused ones removed
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Deleting_takes_all_the_keys_or_none(bool perKey)
    {
        StorePerKey(perKey);
        Launch();
        Int("a").Value = Int("b").Value = Int("c").Value = 1;
        Service.SaveImmediately("Local");
        Int("unsaved");

        Assert.False(Await(done => Service.DeleteProperties(["a", "a"], done)));
        Assert.False(Await(done => Service.DeleteProperties(["a", "unsaved"], done)));
        Assert.True(Await(done => Service.DeleteProperties(["a", "b"], done)));
        Assert.False(Service.ContainsPropertyKey("a"));
        Launch();
        Assert.Equal([false, false, true], new[] { "a", "b", "c" }.Select(Service.ContainsPropertyKey));
        Assert.True(Await(done => Service.DeleteProperty("c", done)));
        // "c" was the last property. The per-key layout then drops its list of keys, while the
        // chunked one still stores an empty container.
        Assert.Equal(!perKey, Store.Has("dict_formatter_meta_0"));
    }

    [Theory]
    [InlineData("Local", "chunk_0_0", "not Base64!")]
    [InlineData("Local", "chunk_0_0", "AQUBBFJvb3Q=")]
    [InlineData("Local", "chunk_0_0", "AQEBBFJvb3QBAQAFAAA=")]
    [InlineData("Internal", "a", """{"property":{"core_Inst""")]
    [InlineData("Internal", "a", """{"version":0}""")]
    [InlineData("Internal", "a",
        """{"property":{"core_InstanceType":"Maltrove.SmartProperty`1[[System.Int32]], Core"}}""")]
    [InlineData("Internal", "a", """{"property":{"core_InstanceType":"System.Text.StringBuilder"}}""")]
    public void An_undecodable_save_is_dumped_and_never_overwritten(string container, string key, string text)
    {
        // The list of keys must name the entry, or the start would find no data instead of damaged
        // data.
        Store.SetString(container == "Local" ? "dict_formatter_meta_0" : "dict_formatter_meta_-1", key);
        Store.SetString(key, text);
        Launch();
        // The sortable format contains colons, which Windows does not allow in file names.
        var moment = Time.LocalNow.ToString(
            OperatingSystem.IsWindows() ? "yyyy-MM-ddTHH-mm-ss" : "s", CultureInfo.InvariantCulture);
        var kind = container == "Local" ? "StringSerialized" : "Dictionary";

        var dump = Assert.Single(Dumps());
        Assert.Equal(($"{kind}DataContainer_{moment}.txt", text), (Path.GetFileName(dump), File.ReadAllText(dump)));
        Assert.False(Service.IsDataFormatCorrect(container) || Service.IsContainerInitialized(container));

        // The property can still be used in memory, but a full save, a single save and the quit
        // must each leave the damaged text as it was.
        Int("a", container).Value = 1;
        Assert.False(Await(Service.SaveAll));
        Assert.False(Await(done => Service.SavePropertyImmediately("a", (_, saved) => done(saved))));
        Running.Host.World.RaiseQuit();
        Assert.Equal(text, Store.GetString(key));
        Assert.EndsWith("Saving is not possible after data has been corrupted.", Running.Errors[^1]);
    }

    [Fact]
    public void Data_is_taken_over_from_an_earlier_layout()
    {
        StorePerKey(true);
        Launch();
        Int("a").Value = 5;
        Service.SaveImmediately("Local");
        // The last definition in the history is the current one. The data lies in the per-key
        // layout of the definition before it, where the start has to look for it.
        Local.dataContainerDefinitionHistory.Add(DataContainerDefinition.CreateDefault());
        Launch();

        Assert.Equal(5, Int("a").Value);
        // The entries of the earlier layout must be gone once the data has been written in the new
        // one.
        Assert.Equal(["chunk_0_0", "dict_formatter_meta_0"], Store.Keys.Order());
        Assert.Empty(Running.Errors);
    }

    [Fact]
    public void Damaged_text_is_dumped_before_data_from_another_storage_replaces_it()
    {
        Launch();
        Int("a").Value = 5;
        Service.SaveImmediately("Local");
        var remote = DataContainerDefinition.CreateDefault();
        remote.providerTypeName = typeof(RemoteProvider).FullName;
        Local.dataContainerDefinitionHistory.Add(remote);
        // The newest storage holds something, but it cannot be decoded. The start then falls back
        // to the definition before it, which leads to the 5 in Store.
        RemoteProvider.Shared["dict_formatter_meta_0"] = "chunk_0_0";
        RemoteProvider.Shared["chunk_0_0"] = "damaged";
        Launch();

        Assert.Equal(5, Int("a").Value);
        Assert.Equal("damaged", File.ReadAllText(Assert.Single(Dumps())));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_default_storage_stands_in_for_one_that_cannot_be_had(bool undefined)
    {
        // Has to come before the history is cleared, because it changes a definition inside it.
        Local.CurrentDataContainerDefinition!.providerTypeName = typeof(RemoteProvider).FullName;
        RemoteProvider.Offline = true;
        if (undefined)
            Local.dataContainerDefinitionHistory.Clear();
        Launch();

        // The configured storage is reported as unavailable even though saving works, since the
        // data goes to Store instead.
        Assert.False(Service.IsContainerAvailable("Local"));
        Assert.True(Await(Service.SaveAll));
        Assert.True(Store.Has("chunk_0_0"));
    }

    /// <summary>
    /// UpgradeVersion works on the node alone, so no launch is needed. At version 0 the former name
    /// is replaced by the current one; at version 1 it stays, and the method returns false.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Only_an_unversioned_node_has_its_provider_names_upgraded(int version, bool upgraded)
    {
        var definition = Local.CurrentDataContainerDefinition!;
        (Config.version, definition.providerTypeName) = (version, RemoteProvider.FormerName);

        Assert.Equal(upgraded, Config.UpgradeVersion());
        Assert.Equal(upgraded, definition.providerTypeName == typeof(RemoteProvider).FullName);
    }

    [Fact]
    public void A_store_that_cannot_be_written_fails_the_save()
    {
        var folder = Directory.CreateTempSubdirectory("brisklane-");
        Launch(folder.FullName);
        var errors = new List<string>();
        Service.DataSaveError += errors.Add;
        // A directory in the place of the store's file makes writing it fail. It is created after
        // the launch so that the start itself is not affected.
        Directory.CreateDirectory(Path.Combine(folder.FullName, "store.json"));

        Assert.False(Await(done => Service.Save("Local", (_, saved) => done(saved))));
        Assert.Equal(
            ["DataService failed to save data container 'Local' with error:\nSave failed becase of provider error.."],
            errors);
        // Releases the folder before it is deleted.
        Launch();
        folder.Delete(recursive: true);
    }
}
