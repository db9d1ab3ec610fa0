using System.Text;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Platform;
using Maltrove;
using Maltrove.Data;
using Maltrove.Serialization;
using Maltrove.Utility;

namespace Brisklane.Framework.Tests.Kernel.Serialization;

public sealed class BinarySerializerTests : IDisposable
{
    private const string Text = "System.String, System.Private.CoreLib";
    private const string StoredRecord = "Maltrove.Data.PropertyData, Brisklane.Framework";
    private const string Cell = "Maltrove.SmartProperty`1[[System.Int32, System.Private.CoreLib]], Brisklane.Framework";

    private readonly HeadlessHost host = new();

    public enum Wide : long
    {
        Huge = long.MaxValue,
    }

    public static TheoryData<object, string> SimpleForms => new()
    {
        { true, "01" },
        { (sbyte)-2, "FE" },
        { 'é', "E9 00" },
        { (short)-2, "FE FF" },
        { 5u, "05 00 00 00" },
        { -2L, "FE FF FF FF FF FF FF FF" },
        { 1f, "00 00 80 3F" },
        { 1d, "00 00 00 00 00 00 F0 3F" },
        { -1.5m, "0F 00 00 00 00 00 00 00 00 00 00 00 00 00 01 80" },
        { new TimeSpan(3), "03 00 00 00 00 00 00 00" },
        { new Guid("03020100-0504-0706-0809-0a0b0c0d0e0f"), "000102030405060708090A0B0C0D0E0F" },
        { Gear.Reverse, "01 00 00 00" },
        { "", "00" },
        { new string('é', 64), "80 01" + string.Concat(Enumerable.Repeat("C3A9", 64)) },
        { new byte[] { 7, 8 }, "01 02 07 08" },
    };

    private static Dictionary<string, PropertyData> Coins =>
        new() { ["coins"] = new PropertyData { Version = 1, Property = new SmartProperty<int>(5) } };

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_container_of_one_record_has_this_exact_form()
    {
        var expected = CoinsStream(StoredRecord, Cell);

        Assert.Equal(expected, BinarySerializer.Serialize(Coins));
        Assert.Equal(Convert.ToBase64String(expected), BinarySerializer.SerializeToString(Coins));
    }

    [Theory]
    [InlineData(StoredRecord, Cell)]
    [InlineData("Maltrove.Data.PropertyData, Data",
        "Maltrove.SmartProperty`1[[System.Int32, System.Private.CoreLib]], Core")]
    [InlineData("Maltrove.Data.PropertyData, Brisklane.Game, Version=0.1.0.0, Culture=neutral, PublicKeyToken=null",
        "Maltrove.SmartProperty`1[[System.Int32, System.Private.CoreLib]], Brisklane.Game")]
    public void Records_are_read_under_current_and_former_type_names(string record, string cell)
    {
        var coins = BinarySerializer.Deserialize<Dictionary<string, PropertyData>>(CoinsStream(record, cell))!["coins"];

        Assert.Equal((1u, 5), (coins.Version, Assert.IsType<SmartProperty<int>>(coins.Property).Value));
    }

    [Theory]
    [MemberData(nameof(SimpleForms), DisableDiscoveryEnumeration = true)]
    public void Simple_values_have_their_exact_form(object value, string form)
    {
        var bytes = Stream(["Root"], [Name(value.GetType())], "06 00 00 01" + form);

        Assert.Equal(bytes, BinarySerializer.Serialize(value));
        Assert.Equal(value, BinarySerializer.Deserialize<object>(bytes));
    }

    [Theory]
    [InlineData(0, "00")]
    [InlineData(255, "01 FF")]
    [InlineData(256, "02 00 01")]
    [InlineData(-1, "02 FF FF")]
    [InlineData(40000, "04 40 9C 00 00")]
    public void Numbers_take_as_few_bytes_as_hold_them(int lowerBound, string form)
    {
        var bytes = BinarySerializer.Serialize(Array.CreateInstance(typeof(int), [0], [lowerBound]));

        Assert.EndsWith(Convert.ToHexString(Hex($"07 00 00 0101 {form} 00")), Convert.ToHexString(bytes));
        Assert.Equal(lowerBound, BinarySerializer.Deserialize<Array>(bytes)!.GetLowerBound(0));
    }

    [Fact]
    public void A_shared_object_is_written_once_and_only_a_derived_item_names_its_type()
    {
        var shared = new Box<bool>(true);
        List<Box<bool>?> list = [shared, null, new Derived(), shared];
        var expected = Stream(
            ["Root", "", "value"],
            [Name(list.GetType()), Name(typeof(Box<bool>)), "", Name(typeof(Derived))],
            "01 00 00 0101 00 0104"
            + "08 0101 0102 0102 0101  06 0102 0102 01 01"
            + "05 0101 0102"
            + "02 0101 0103 0101  06 0102 0102 01 00"
            + "09 0101 0102 0102");

        Assert.Equal(expected, BinarySerializer.Serialize(list));
        var read = BinarySerializer.Deserialize<List<Box<bool>?>>(expected)!;
        Assert.Same(read[0], read[3]);
        Assert.Null(read[1]);
        Assert.IsType<Derived>(read[2]);
    }

    [Fact]
    public void A_graph_of_everything_comes_back_whole()
    {
        var read = BinarySerializer.Deserialize<Garage>(BinarySerializer.Serialize(Garage.Full()))!;

        Assert.Same(read, read.self);
        Assert.Equal([Gear.Reverse, Gear.Drive], read.gears["van"]);
        Assert.Equal(new[,] { { 1, 2, 3 }, { 4, 5, 6 } }, read.bays);
        Assert.Equal([typeof(Gear), new DateTime(2024, 5, 1), Color.Red, Vector3.UnitY], read.things);
        Assert.Equal((4, "default"), (read.optional, read.name));
    }

    [Fact]
    public void An_array_of_signed_bytes_is_not_taken_for_a_block_of_bytes()
    {
        sbyte[] offsets = [-1, 2];

        Assert.Equal(offsets, BinarySerializer.Deserialize<sbyte[]>(BinarySerializer.Serialize(offsets)));
    }

    [Fact]
    public void A_member_without_a_field_is_skipped_if_its_type_is_known()
    {
        string[] names = ["Root", "gone", "value"], types = [Name(typeof(Box<bool>)), Text, ""];
        byte[] WithType(string index) =>
            Stream(names, types, $"02 00 00 0102  06 0101 {index} 01 00  06 0102 0102 01 01");

        Assert.True(BinarySerializer.Deserialize<Box<bool>>(WithType("0101"))!.value);
        Assert.Equal("Member type is not defined. Member: \"gone\"", Failure(WithType("0102")).InnerException!.Message);
    }

    [Fact]
    public void Cut_off_and_flipped_streams_fail_as_malformed_or_not_at_all()
    {
        var bytes = BinarySerializer.Serialize(Garage.Full());
        for (var length = 1; length < bytes.Length; length++)
            Failure(bytes[..length]);

        for (var bit = 0; bit < bytes.Length * 8; bit++)
        {
            var flipped = bytes.ToArray();
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            if (Record.Exception(() => BinarySerializer.Deserialize<object>(flipped)) is { } failure)
                Assert.IsType<DeserializingException>(failure);
        }

        Assert.Equal(
            "An error occured during the deserialization. Details are in the inner exception.",
            Failure([.. bytes, 0]).Message);
        Assert.Throws<FormatException>(() => BinarySerializer.Deserialize<object>("not Base64!"));
    }

    [Fact]
    public void Hostile_streams_fail_without_deep_recursion_or_large_allocations()
    {
        const string Huge = "04 FF FF FF 7F";
        static byte[] Root(string type, string body) => Stream(["Root"], [type, ""], body);
        static string Times(int count, string text) => string.Concat(Enumerable.Repeat(text, count));
        byte[][] streams =
        [
            Hex(Huge),
            Hex("01 01 01 FF FF FF FF 07"),
            Root(Text, "06 00 00 01 FF FF FF FF 07"),
            Root("System.Byte[]", $"06 00 00 01 {Huge}"),
            Root("System.Int64[]", $"07 00 00 0101 00 {Huge}"),
            Root("System.Int64[,]", "04 00 00 0101 0102 02FF7F 00 02FF7F 00 00"),
            Root(Name(typeof(List<object>)), Times(100_000, "01 00 00 0101 00 0101")),
            Root("System.Object[]", Times(20_000, "07 00 00 0101 00 04 A0 86 01 00")),
            Root("System.Int32" + Times(50_000, "[]"), "05 00 00"),
            Root("System.Text.StringBuilder, System.Private.CoreLib", "02 00 00 00"),
            Root(Text, "0E 00 00"),
            Root(Text, "09 00 00 0101"),
        ];

        foreach (var stream in streams)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Failure(stream);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 << 20);
        }
    }

    [Fact]
    public void What_could_not_be_read_back_is_not_written()
    {
        var deep = Enumerable.Range(0, 1000).Aggregate(new object(), (inner, _) => new Box<object>(inner));

        Assert.All(
            [deep, new Box<object>(new StringBuilder()), new Unconstructible(1)],
            value => Assert.Throws<NotSupportedException>(() => BinarySerializer.Serialize(value)));
    }

    [Fact]
    public void An_asynchronous_write_keeps_the_values_of_its_call_and_answers_on_the_main_thread()
    {
        var box = new Box<int>(1);
        var text = WriteOnThread(box, () => box.value = 2);

        Assert.Equal(1, BinarySerializer.Deserialize<Box<int>>(text)!.value);
    }

    [Fact]
    public void A_failure_on_the_writer_thread_is_answered_as_a_failure()
    {
        Assert.Null(WriteOnThread(Wide.Huge));
        Assert.Contains(nameof(OverflowException), Assert.Single(host.Messages(LogSeverity.Error)));
    }

    private static string? WriteOnThread(object value, Action? meanwhile = null)
    {
        ThreadUtility.SetMainThreadId();
        (string? Text, bool OnMainThread)? answer = null;
        BinarySerializer.SerializeToStringAsync(value, text => answer = (text, ThreadUtility.IsMainThread));
        meanwhile?.Invoke();
        SpinWait.SpinUntil(Answered, TimeSpan.FromSeconds(30));

        Assert.True(answer?.OnMainThread);
        return answer!.Value.Text;

        bool Answered()
        {
            ThreadUtility.InvokeAwaitingCallbacks();
            return answer is not null;
        }
    }

    private static DeserializingException Failure(byte[] bytes) =>
        Assert.Throws<DeserializingException>(() => BinarySerializer.Deserialize<object>(bytes));

    private static byte[] CoinsStream(string record, string cell) => Stream(
        ["Root", "", "property", "storedValue", "version"],
        [
            $"System.Collections.Generic.Dictionary`2[[{Text}],[{record}]], System.Private.CoreLib",
            Text, record, "", cell,
        ],
        "03 00 00 0101 0102 00 0101"
        + "06 0101 0103 01 05 636F696E73"
        + "02 0101 0103 0102"
        + "02 0102 0104 0101  06 0103 0103 01 05000000"
        + "06 0104 0103 01 01000000");

    private static byte[] Stream(string[] names, string[] types, string elements)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var table in new[] { names, types })
        {
            writer.Write([1, (byte)table.Length]);
            foreach (var entry in table)
            {
                writer.Write(entry != "");
                if (entry != "")
                    writer.Write(entry);
            }
        }

        writer.Write(Hex(elements));
        return stream.ToArray();
    }

    private static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    private static string Name(Type type) => FormerlyKnownAsSupportingTypeNameConverter.ConvertToTypeName(type);

    public sealed class Derived : Box<bool>
    {
        [NonSerialized] public int skipped = 1;
        public Action callback = () => { };
    }

    public sealed record Unconstructible(int Value);

    public sealed class Garage
    {
        public Garage? self;
        public Dictionary<string, List<Gear>> gears = [];
        public int[,]? bays;
        public object[] things = [];
        public int? optional;
        public string? name = "default";

        public static Garage Full()
        {
            var garage = new Garage
            {
                gears = { ["van"] = [Gear.Reverse, Gear.Drive] },
                bays = new[,] { { 1, 2, 3 }, { 4, 5, 6 } },
                things = [typeof(Gear), new DateTime(2024, 5, 1), Color.Red, Vector3.UnitY],
                optional = 4,
                name = null,
            };
            return garage.self = garage;
        }
    }
}
