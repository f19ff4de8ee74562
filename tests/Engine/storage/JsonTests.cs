/*
 * Checks how records and generic values are turned into JSON and back, and which texts are
 * refused. Sample, with its base Part, holds a field for each rule of the mapping, and Doubled
 * covers the hooks. Malformed input must end in a JsonException from the plain calls and in false
 * from the Try calls.
 */
using System.Text.Json;

namespace Sferix.Tests;

public class JsonTests
{
    [Fact]
    public void A_record_is_written_compactly_by_field_name_in_field_order_and_reads_back()
    {
        // The base class's field comes first, the char is written as its number 66, and the null
        // Keys become an empty list. Unstored is missing because its backing field carries no
        // attribute.
        const string text =
            """{"Base":true,"_prefix":1.2345678,"type":66,"Name":"","Level":3,"Parts":[{"Base":false}],"Keys":[],"Id":-1}""";
        var record = new Sample(1.2345678f, 'B') { Base = true, Level = LogLevel.Exception, Parts = [new()], Id = -1 };

        Assert.Equal(text, Json.Write(record));
        Assert.Equal(text, Json.Write(Json.Read<Sample>(text)));
    }

    [Fact]
    public void Missing_and_null_fields_keep_their_defaults_and_unknown_ones_are_passed_over()
    {
        // The prefix of 7 comes from the private constructor, so the reader builds the record
        // through it before filling in fields. The number 12 is taken as text and the string "5"
        // as a number.
        var record = Json.Read<Sample>("""{"Name":null,"Unstored":1,"new":{"x":[]},"Keys":["a",12],"Id":"5"}""");

        Assert.Equal((7f, null, 0, 5L), (record.Prefix, record.Name, record.Unstored, record.Id));
        Assert.Equal(["a", "12"], record.Keys ?? []);
    }

    [Fact]
    public void Hooks_run_before_writing_and_after_reading()
    {
        var text = Json.Write(new Doubled { Live = 4 });
        Assert.Equal(("""{"Stored":8}""", 4), (text, Json.Read<Doubled>(text).Live));
    }

    /// <summary>
    /// Several rows are sound JSON that does not fit its field: 65536 is one past the largest char,
    /// 1e39 is beyond the range of a float, and a list of parts may not hold null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Id":1} x""")]
    [InlineData("""{"Id":1.5}""")]
    [InlineData("""{"Id":"many"}""")]
    [InlineData("""{"type":65536}""")]
    [InlineData("""{"_prefix":1e39}""")]
    [InlineData("""{"_prefix":"NaN"}""")]
    [InlineData("""{"Base":1}""")]
    [InlineData("""{"Name":{}}""")]
    [InlineData("""{"Name":"\ud83c"}""")]
    [InlineData("""{"Parts":{}}""")]
    [InlineData("""{"Parts":[null]}""")]
    public void Text_that_does_not_fit_the_record_is_refused_with_one_kind_of_error(string text)
    {
        Assert.ThrowsAny<JsonException>(() => Json.Read<Sample>(text));
        Assert.False(Json.TryRead<Sample>(text, out _));
    }

    [Fact]
    public void Generic_values_are_dictionaries_lists_longs_and_doubles()
    {
        // The id is 2^53 + 1, which a double cannot hold, so it survives only if whole numbers are
        // read as longs.
        const string text = """{"list":[1,2.5,1E+30,"a\"ü",true,null,{}],"id":9007199254740993}""";
        var value = Assert.IsType<Dictionary<string, object?>>(Json.Parse(text));
        var list = Assert.IsType<List<object?>>(value["list"]);

        Assert.Equal([1L, 2.5, 1e30, "a\"ü", true, null, new Dictionary<string, object?>()], list);
        Assert.Equal(["1", "2.5", "1E+30", "a\"ü", "True", "", "{}"], list.Select(Json.TextOf));
        Assert.Equal(text, Json.Write(value));
        // Of two equal keys the later one wins.
        Assert.Equal(2L, Json.ParseObject("""{"a":1,"a":2}""")?["a"]);
        Assert.Null(Json.ParseObject("[1]"));
    }

    [Fact]
    public void Endless_nesting_and_numbers_that_are_not_finite_are_refused()
    {
        var loop = new List<object?>();
        loop.Add(loop);

        // Such depth has to be refused by a limit, since a stack overflow cannot be caught in .NET
        // and would end the whole test run.
        Assert.False(Json.TryParse(new string('[', 100_000) + new string(']', 100_000), out _));
        Assert.Throws<JsonException>(() => Json.Write(loop));
        Assert.Throws<JsonException>(() => Json.Write(new Sample(float.NaN, 'B')));
    }

    private class Part
    {
        public bool Base;
    }

    private sealed class Sample(float prefix, char type) : Part
    {
        [Serialized] private readonly float _prefix = prefix;

        /// <summary>
        /// Reading starts here, so these values are what a missing field keeps.
        /// </summary>
        private Sample() : this(7, default) { }

        public float Prefix => _prefix;

        [field: Serialized("type")] public char Type { get; } = type;

        [field: Serialized] public string? Name { get; init; }

        [field: Serialized] public LogLevel Level { get; init; }

        [field: Serialized] public List<Part>? Parts { get; init; }

        [field: Serialized] public string[]? Keys { get; init; }

        [field: Serialized] public long Id { get; init; }

        public int Unstored { get; init; }
    }

    private sealed class Doubled : ISerializationHooks
    {
        public int Stored;

        public int Live { get; set; }

        /// <summary>
        /// A Live of 4 is stored as 8 and halved again after reading. Live itself is an unmarked
        /// property and is not written.
        /// </summary>
        public void OnBeforeSerialize() => Stored = Live * 2;

        public void OnAfterDeserialize() => Live = Stored / 2;
    }
}
