/*
 * Checks the property tree beneath the JSON reader and writer: parsing, compact and indented
 * output, number syntax, path lookup and patching. Parse turns text into a tree, and most tests
 * turn the tree back into text to compare it. Malformed text throws, while milder trouble is
 * logged and looked up in the messages of the headless host, which is new for each test.
 */
using Brisklane.Engine.Headless;
using Brisklane.Engine.Platform;
using Maltrove;
using Maltrove.Serialization.Json;

namespace Brisklane.Framework.Tests.Kernel.Serialization;

public sealed class JsonTreeTests : IDisposable
{
    /// <summary>
    /// Already compact, with plain values ahead of nested ones, so it is written back unchanged.
    /// </summary>
    private const string Sample = """{"a":1,"b":"x","c":[true,null],"d":{"e":1.5}}""";

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Leaves_remember_their_kind()
    {
        var tree = Parse(Sample);

        // Array elements are reached by index as a path step, so c/0 is the first one. The cast is
        // needed because the kind is kept on JsonProperty.
        Assert.Equal(
            [JsonObjectType.Number, JsonObjectType.String, JsonObjectType.Boolean, JsonObjectType.Null],
            new[] { "a", "b", "c/0", "c/1" }.Select(path => ((JsonProperty)tree.GetProperty(path)!).ObjectType));
        Assert.True(tree.GetPropertyTree("c")!.HasSequentialLayout);
        Assert.Equal("1.5", tree.GetProperty("d/e")!.Value);
    }

    /// <summary>
    /// Within an object, plain values are written before nested ones, so n overtakes o; arrays keep
    /// their order, even past index 9. Reading ends when the root closes, which drops the trailing
    /// word, and a second value after a blank is dropped as well.
    /// </summary>
    [Theory]
    [InlineData(Sample, Sample)]
    [InlineData("""{"o":{},"n":2}""", """{"n":2,"o":{}}""")]
    [InlineData("""[1,{"a":1},"two",[3],4]""", """[1,{"a":1},"two",[3],4]""")]
    [InlineData("""[[],1,2,3,4,5,6,7,8,9,10]""", """[[],1,2,3,4,5,6,7,8,9,10]""")]
    [InlineData(" { \"a\" : [ ] ,\n\t\"\" : \"\" } ignored", """{"":"","a":[]}""")]
    [InlineData("""{"a":1 2,"b":"null"}""", """{"a":1,"b":"null"}""")]
    [InlineData("""["\u00e9\/\"\\\b\f\n\r\t\u0001\u00AD\u2028"]""", """["é/\"\\\b\f\n\r\t\u0001\u00ad\u2028"]""")]
    [InlineData("", "{}")]
    [InlineData(" \r\n\t", "{}")]
    public void Text_is_written_back_compactly(string text, string expected)
    {
        Assert.Equal(expected, Json.GetJsonFromPropertyTree(Parse(text)));
        Assert.Empty(host.Messages(LogSeverity.Error));
    }

    /// <summary>
    /// Unlike the malformed cases below, this one does not throw: the word is kept without quotes
    /// and one error is logged.
    /// </summary>
    [Fact]
    public void A_bare_word_is_reported_and_stays_bare()
    {
        Assert.Equal("""{"a":yes}""", Json.GetJsonFromPropertyTree(Parse("""{"a":yes}""")));
        Assert.StartsWith("The value yes is not a proper unescaped", Assert.Single(host.Messages(LogSeverity.Error)));
    }

    /// <summary>
    /// Positions count from zero, and the quoted excerpt begins up to ten characters earlier: for
    /// an error at 15 it starts at character 5. Only the start of each message is compared.
    /// </summary>
    [Theory]
    [InlineData("{:1}", "JSON error at '1' '{:1}': Read a ':' character, but there is no key before it.")]
    [InlineData("""{"a":1"}""", """JSON error at '6' '{"a":1"}': Read a '"' character, but currently parsing unenq""")]
    [InlineData("""{"first key":1,x}""", """JSON error at '15' 'st key":1,x}': Read a 'x' character, but because""")]
    [InlineData("""["\x"]""", "The incoming character 'x' (120) is not a valid escaped character!")]
    [InlineData("""["\u00g9"]""", "The incoming unicode sequence '0x00g9' can not be parsed to an integer!")]
    [InlineData("""{"a":}""", "JSON error at '5'")]
    [InlineData("""{"a":"x" "b":"y"}""", "JSON error at '9'")]
    [InlineData("""{"a":1,{"b":2}}""", "JSON error at '7'")]
    public void Malformed_text_says_where_and_why(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<InvalidJsonFormatException>(() => Parse(text)).Message);

    [Fact]
    public void Cut_off_and_bottomless_text_fails()
    {
        const string Text = """{"a":-1.5,"b":"x\u00e9\n","c":[true,{"d":null}]}""";
        // Starts at 1 because empty text is valid and gives an empty tree.
        for (var length = 1; length < Text.Length; length++)
            Assert.Throws<InvalidJsonFormatException>(() => Parse(Text[..length]));

        // Nesting this deep has to end in an exception; a stack overflow could not be caught and
        // would end the test run.
        Assert.Throws<InvalidJsonFormatException>(() => Parse(new string('[', 1_000_000) + new string(']', 1_000_000)));
        // A repeated key fails with a different exception type than bad syntax.
        Assert.Throws<ArgumentException>(() => Parse("""{"a":1,"a":2}"""));
    }

    [Theory]
    [InlineData(true, "0", "-0", "10", "-0.5e-3", "1E+07")]
    [InlineData(false, "", "-", "01", "1e+", "1.", ".5", "+1", "1x", "NaN")]
    public void Numbers_follow_the_json_grammar(bool valid, params string[] texts) =>
        Assert.All(texts, text => Assert.Equal(valid, JsonUtility.IsValidJsonNumber(text)));

    /// <summary>
    /// The string holds a brace, a comma, an escaped quote and an escaped backslash just before its
    /// closing quote, so the printer must follow escapes to know where it ends.
    /// </summary>
    [Fact]
    public void Pretty_printing_indents_with_tabs_and_leaves_strings_alone() => Assert.Equal(
        ["{", "\t\"a\": [", "\t\t1,", "\t\t\"{,\\\":\\\\\"", "\t]", "}"],
        JsonUtility.PrettyPrintJson("""{"a":[1,"{,\":\\"]}""").Split(Environment.NewLine));

    [Fact]
    public void A_default_creates_the_path_to_its_leaf()
    {
        var tree = new PropertyTree();
        var leaf = tree.GetProperty("a/b/c", "1");

        // The leaf exists by now, so the second default is ignored. Defaults are stored as
        // strings, hence the quotes around 1 below.
        Assert.Same(leaf, tree.GetProperty("a/b/c", "2"));
        Assert.Equal("""{"a":{"b":{"c":"1"}}}""", Json.GetJsonFromPropertyTree(tree));
        // A lookup without a default returns null and logs a warning.
        Assert.Null(tree.GetPropertyTree("x/y"));
        Assert.Equal(["Requested path x/y cannot be resolved in property tree "], host.Messages(LogSeverity.Warning));
    }

    [Fact]
    public void A_patch_is_wholly_in_place_before_anyone_hears_of_it()
    {
        const string Patched = """{"top":"text","gone":null,"new":3,"in":{"n":2},"kept":{},"grown":[1]}""";
        var tree = Parse("""{"top":1,"grown":0,"in":{"n":1},"gone":{},"kept":{}}""");
        var heard = new List<string>();
        // The handler writes out the whole tree at the moment it is called. Although in comes
        // first in the patch, the text must already contain new, which comes last.
        tree.GetProperty("in/n")!.ValueChangedFrom +=
            (now, before) => heard.Add($"{before}>{now} {Json.GetJsonFromPropertyTree(tree)}");
        tree.ObjectChanged += () => heard.Add("changed");

        // Covers a leaf that becomes a tree, a tree replaced by null, and a plain 5 offered for a
        // tree, which is refused with a warning and leaves kept as it was.
        tree.Update(Parse("""{"in":{"n":2},"grown":[1],"top":"text","gone":null,"kept":5,"new":3}"""));

        Assert.Equal([$"1>2 {Patched}", "changed"], heard);
        Assert.EndsWith("for values other than 'null'!", Assert.Single(host.Messages(LogSeverity.Warning)));
    }

    private static PropertyTree Parse(string text) => Json.GetPropertyTreeFromJson(text);
}
