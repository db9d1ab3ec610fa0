/*
 * Checks how objects become JSON text and come back, and how type tags, field markers and bad
 * input are treated. Most tests compare whole strings, because the text itself is the contract. A
 * value under test is usually put in a Box, whose type argument becomes the declared type of the
 * field; ReadValue does the same for reading. Problems that do not throw are read from the
 * messages the headless host has collected. xUnit builds the class anew for each test, so those
 * messages belong to one test alone.
 */
using System.Globalization;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Platform;
using Maltrove;
using Maltrove.Data;
using Maltrove.Serialization;
using Maltrove.Serialization.Json;

namespace Brisklane.Framework.Tests.Kernel.Serialization;

public sealed class JsonObjectTests : IDisposable
{
    /// <summary>
    /// The tag names the assembly of both the cell and its argument but no version, and must match
    /// character for character when written.
    /// </summary>
    private const string StringCell =
        "Maltrove.SmartProperty`1[[System.String, System.Private.CoreLib]], Brisklane.Framework";

    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so the single ones stay JSON.
    /// </summary>
    private const string StoredRecord =
        $$"""{"property":{"core_InstanceType":"{{StringCell}}","storedValue":""},"version":0}""";

    private readonly HeadlessHost host = new();

    /// <summary>
    /// Each row pairs an object with the text of its value field alone; the test adds the wrapper.
    /// Rows run in both directions, so a form must survive being read and written again. That does
    /// not promise an equal value: 0.1 + 0.2 is written as 0.3 and comes back as plain 0.3. A char
    /// is stored as its code, so '5' gives 53. An interface as the element type brings a type tag,
    /// while Box elements of their declared type get none.
    /// </summary>
    public static TheoryData<object?, string> Forms => new()
    {
        { new Box<string>("a\"b"), "\"a\\\"b\"" },
        { new Box<string>("null"), "\"null\"" },
        { new Box<string?>(null), "null" },
        { new Box<char>('5'), "53" },
        { new Box<bool>(true), "true" },
        { new Box<long>(long.MinValue), "-9223372036854775808" },
        { new Box<int?>(4), "4" },
        { new Box<decimal>(1.50m), "1.50" },
        { new Box<float[]>([1.5f, 2f, 1f / 3f, 1e7f, 1e-6f]), "[1.5,2,0.3333333,1E+07,1E-06]" },
        { new Box<double>(0.1 + 0.2), "0.3" },
        { new Box<Gear>(Gear.Reverse), "1" },
        { new Box<DateTime>(new DateTime(2024, 5, 1, 13, 45, 10)), "\"2024-05-01T13:45:10\"" },
        { new Box<int[,]>(new[,] { { 1, 2, 3 }, { 4, 5, 6 } }), "[[1,2,3],[4,5,6]]" },
        { new Box<int[]>([]), "[]" },
        { new Box<HashSet<int>>([7]), "[7]" },
        { new Box<List<Box<int>?>>([new(1), null, new(3)]), """[{"value":1},null,{"value":3}]""" },
        { new Box<Dictionary<Gear, int[]>>(new() { [Gear.Reverse] = [1] }), """{"Reverse":[1]}""" },
        { new Box<Dictionary<string, int>>(new() { ["a/\"b"] = 1, [""] = 2 }), """{"a/\"b":1,"":2}""" },
        { new Box<Dictionary<string, string>>(new() { ["core_InstanceType"] = "", ["a"] = "b" }),
            """{"core_InstanceType":"","a":"b"}""" },
        { new Box<Dictionary<string, int[]>>(new() { ["core_InstanceType"] = [1] }), """{"core_InstanceType":[1]}""" },
        { new Box<Color>(new Color(1f, 0.5f, 0f, 0.25f)), """{"R":1,"G":0.5,"B":0,"A":0.25}""" },
        { new Box<Custom>(new Custom { Text = "x" }), """{"custom":"x"}""" },
        { new Box<List<ISmartProperty>>([new SmartProperty<string>("x")]),
            $$"""[{"core_InstanceType":"{{StringCell}}","storedValue":"x"}]""" },
    };

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The rows hold live objects, so they are listed when the test runs and not during discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Forms), DisableDiscoveryEnumeration = true)]
    public void Values_have_one_text_form_in_any_culture_and_read_back_from_it(object? box, string form)
    {
        // Swedish writes a decimal comma, so 1.5 would come out as 1,5 if any conversion used the
        // current culture.
        CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
        var text = $$"""{"value":{{form}}}""";

        Assert.Equal(text, Json.SerializeToString(box));
        // Box does not define equality, so the value read is judged by writing it again. The
        // runtime type passes the closed Box type on to the reader.
        Assert.Equal(text, Json.SerializeToString(Json.DeserializeFromString(box!.GetType(), text)));
        // A value replaced by its default is only reported, so the log has to be empty too.
        Assert.Empty(host.Messages(LogSeverity.Error));
    }

    [Fact]
    public void Markers_choose_the_fields_and_their_form()
    {
        // Fields of the class come before the inherited one. The names missing here, such as
        // transient, callback, unmarked and Automatic, are as much part of the check as those
        // present.
        const string Text = """{"plain":3,"alias":"1","gear":"Reverse","forced":1,"hidden":1,"inherited":1}""";

        Assert.Equal(Text, Json.SerializeToString(new Marked()));
        // Absent plain keeps 3 from its initializer, the quoted 7 becomes a number, and skipped
        // stays 1 although the text offers 7. Unknown names are passed over.
        var read = Json.DeserializeFromString<Marked>("""{"alias":"7","skipped":7,"unknown":{},"gear":"Drive"}""")!;
        Assert.Equal((3, 7, 1, Gear.Drive), (read.plain, read.renamed, read.skipped, read.gear));
    }

    [Fact]
    public void A_record_is_stored_as_its_tagged_cell_and_its_version()
    {
        // Key is set only to show that it does not reach the text.
        var record = new PropertyData { Key = "not stored", Property = new SmartProperty<string>("") };

        Assert.Equal(StoredRecord, Json.SerializeToString(record));
        Assert.Equal("", Assert.IsType<SmartProperty<string>>(Read<PropertyData>(StoredRecord).Property).Value);
    }

    [Fact]
    public void Designers_may_write_short_forms()
    {
        // Must come before the read below, which turns the path into the object that Resources
        // hands out; the same instance is expected.
        Resources.Register("Props/Cone", () => new SceneObject("Cone"));

        Assert.Equal(new Vector3(1f, 2f, 3f), ReadValue<Vector3>("[1, 2, 3]"));
        Assert.Equal(new Vector2(0f, 2f), ReadValue<Vector2>("""{"y": 2}"""));
        Assert.Equal(Color.Hex(0xFF8000), ReadValue<Color>("\"#FF8000\""));
        Assert.Equal(Color.Red, ReadValue<Color>("""{"r": 1}"""));
        Assert.Equal(Gear.Reverse, ReadValue<Gear>("\"Reverse\""));
        Assert.Same(Resources.Load<SceneObject>("Props/Cone"), ReadValue<SceneObject>("\"Props/Cone\""));
        Assert.Empty(host.Messages(LogSeverity.Error));
    }

    [Theory]
    [InlineData("\"Sideways\"", "Sideways")]
    [InlineData("[1]", "[1]")]
    public void A_value_that_does_not_fit_is_reported_and_gives_the_default(string form, string shown)
    {
        // The initializer of gear is Reverse, so Drive proves that the default was assigned and
        // the field was not merely left alone.
        Assert.Equal(Gear.Drive, Read<Marked>($$"""{"gear":{{form}}}""").gear);
        Assert.Equal(
            [$"Can't parse and match type for field: gear with value '{shown}'"], host.Messages(LogSeverity.Error));
    }

    [Fact]
    public void What_cannot_be_written_is_reported_and_becomes_null()
    {
        var loop = new Box<object>();
        // Three separate refusals: an object inside itself, an untyped table and a dictionary
        // keyed by a vector. Each costs one error and one null, and the array keeps its length.
        loop.value = new object[] { loop, new System.Collections.Hashtable(), new Dictionary<Vector2, int>() };

        Assert.Equal("""{"value":[null,null,null]}""", Json.SerializeToString(loop));
        Assert.Equal(3, host.Messages(LogSeverity.Error).Count);
    }

    [Fact]
    public void Generic_fields_are_written_from_the_generic_data()
    {
        // The fields of the node are never set, so everything written must come from this tree.
        // List entries are given as 1 before 0 to show that the index decides their order, and the
        // quoted 4 loses its quotes because number is an int.
        var node = new GenericNode(Json.GetPropertyTreeFromJson("""
            {"number":{"core_InstanceValue":"4"},"list":{"1":{"core_InstanceValue":"b"},"0":{"core_InstanceValue":"a"}},
             "box":{"value":2}}
            """));

        Assert.Equal("""{"number":4,"list":["a","b"],"box":{"value":2}}""", Json.SerializeToString(node));
    }

    /// <summary>
    /// A generic name is judged by its arguments as well: the cell type is accepted around String
    /// in the stored record but refused around StringBuilder. A refused name gives null from
    /// Resolve and an exception from the reader.
    /// </summary>
    [Theory]
    [InlineData("System.IO.StringWriter, System.Private.CoreLib")]
    [InlineData("System.Diagnostics.Process, System.Diagnostics.Process")]
    [InlineData("Maltrove.SmartProperty`1[[System.Text.StringBuilder, System.Private.CoreLib]], Brisklane.Framework")]
    [InlineData("Maltrove.SmartProperty`1, Brisklane.Framework")]
    [InlineData("No.Such.Type")]
    public void A_tag_may_name_only_our_own_and_plain_types(string name)
    {
        Assert.Null(StoredTypeNames.Resolve(name));
        Assert.Throws<InvalidJsonFormatException>(() => ReadValue<object>($$"""{"core_InstanceType":"{{name}}"}"""));
    }

    [Fact]
    public void Damaged_text_fails_as_bad_json_or_not_at_all()
    {
        Assert.Throws<InvalidJsonFormatException>(() => Read<PropertyData>(StoredRecord[..^1]));
        Assert.Equal(["Can't deserialize as object"], host.Messages(LogSeverity.Error));

        // Flips one bit at a time in a fresh copy. The record is ASCII, so seven bits per
        // character cover it: step 10 changes bit 3 of character 1. A flip may still leave
        // readable text, but if reading fails it must be with this one exception type.
        var failures = 0;
        for (var bit = 0; bit < StoredRecord.Length * 7; bit++)
        {
            var text = StoredRecord.ToCharArray();
            text[bit / 7] ^= (char)(1 << (bit % 7));
            if (Record.Exception(() => Read<PropertyData>(new string(text))) is not { } failure)
                continue;
            Assert.IsType<InvalidJsonFormatException>(failure);
            failures++;
        }

        // Keeps the loop from passing without having provoked failures.
        Assert.True(failures > StoredRecord.Length);
    }

    private static T Read<T>(string text) => Json.DeserializeFromString<T>(text)!;

    /// <summary>
    /// Wraps the form so that T is the declared type of a field, which is where short forms are
    /// understood.
    /// </summary>
    private static T ReadValue<T>(string form) => Read<Box<T>>($$"""{"value":{{form}}}""").value;

    public class MarkedBase
    {
        public int inherited = 1;
    }

    /// <summary>
    /// One field for each rule. A delegate is left out without a marker, SerializeToJson wins over
    /// Transient, and Authored admits a field that is not public.
    /// </summary>
    public sealed class Marked : MarkedBase
    {
        public int plain = 3;
        [SerializeToJsonAs("alias"), SerializeToJsonAsString] public int renamed = 1;
        [SerializeToJsonAsString] public Gear gear = Gear.Reverse;
        [DontSerializeToJson] public int skipped = 1;
        [Transient] public int transient = 1;
        [Transient, SerializeToJson] public int forced = 1;
        public Action callback = () => { };
        [Authored] internal int hidden = 1;
        internal int unmarked = 1;

        public int Automatic { get; set; } = 1;
    }

    public sealed class Custom : ICustomJsonSerialization
    {
        public string Text { get; set; } = "";

        public PropertyTree Serialize()
        {
            var tree = new PropertyTree();
            tree.AddProperty("custom", Text);
            return tree;
        }

        /// <summary>
        /// Relies on the entry that Serialize adds; without it this would throw.
        /// </summary>
        public void Deserialize(PropertyTree tree) => Text = tree.GetProperty("custom")!.Value;
    }

    public sealed class GenericNode(PropertyTree data) : IGenericDataProvider
    {
        [GenericObject] public int number;
        [GenericObject] public List<string>? list;
        public Box<int>? box;

        public PropertyTree GenericData => data;

        public PropertyTree? GetGenericData(string path) => data.GetPropertyTree(path);

        /// <summary>
        /// This and the members below throw, so a writer that did more than read the data would
        /// fail the test.
        /// </summary>
        public PropertyTree GetOrCreateGenericData(string path) => throw new NotSupportedException();

        public void MarkDirty() => throw new NotSupportedException();

        public void UpdateIfDirty() => throw new NotSupportedException();
    }
}
