/*
 * Checks that ObservableList and ObservableDict raise Changed for their own edits and for changes
 * inside the elements they hold, and that both keep a fixed JSON shape. The tests count Changed
 * calls or write JSON from within the handler, using the nested Model as the element. Model raises
 * PropertyChanged on demand and tells whether a collection is still subscribed to it.
 */
namespace Sferix.Tests;

public class ObservableCollectionTests
{
    [Theory]
    [InlineData("remove")]
    [InlineData("remove at")]
    [InlineData("replace")]
    [InlineData("clear")]
    public void A_list_reports_an_element_s_changes_for_as_long_as_it_holds_it(string way)
    {
        var (list, model, other) = (new ObservableList<Model>(), new Model(), new Model());
        var changes = 0;
        list.Changed += () => changes++;
        list.Add(model);
        model.Change();
        // Removing an element that is not held returns false and reports nothing, so the count
        // stays at 2: one for Add, one for the model's own change.
        Assert.False(list.Remove(other));
        Assert.Equal(2, changes);

        Action takeOut = way switch
        {
            "remove" => () => list.Remove(model),
            "remove at" => () => list.RemoveAt(0),
            "replace" => () => list[0] = other,
            _ => list.Clear,
        };
        takeOut();
        model.Change();
        Assert.Equal(3, changes);

        // Only the replacing case puts the other model into the list, so only there is its change
        // heard as a fourth.
        other.Change();
        Assert.Equal(way == "replace" ? 4 : 3, changes);
    }

    [Fact]
    public void A_dictionary_watches_each_occurrence_of_a_value_and_reports_no_failed_operation()
    {
        var model = new Model();
        var pairs = new ObservableDict<string, Model> { ["a"] = model, ["b"] = model, ["c"] = model };
        var changes = 0;
        pairs.Changed += () => changes++;
        Assert.Throws<ArgumentException>(() => pairs.Add("a", model));
        Assert.False(pairs.Remove("z"));
        Assert.Equal(0, changes);

        // The same model sits under three keys. Each step reports once itself, even when it
        // assigns the value already there, and the model's change is then heard once per key still
        // holding it: 1 + 3 after the first step, 1 + 0 after Clear.
        Action[] steps = [() => pairs["a"] = model, () => pairs["a"] = new Model(), () => pairs.Remove("b"), pairs.Clear];
        foreach (var (step, held) in steps.Zip([3, 2, 1, 0]))
        {
            changes = 0;
            step();
            model.Change();
            Assert.Equal(1 + held, changes);
        }
    }

    [Fact]
    public void A_list_is_stored_under_its_field_and_a_copy_of_what_was_read_watches_its_elements()
    {
        const string stored = """{"_list":[{"Value":1},{"Value":2}]}""";
        var list = new ObservableList<Model>(Json.Read<ObservableList<Model>>(stored));
        Assert.Equal(stored, Json.Write(list));

        var written = "";
        list.Changed += () => written = Json.Write(list);
        list[1].Change();
        Assert.Equal(stored.Replace('2', '3'), written);
    }

    /// <summary>
    /// A repeated key keeps its first place but takes the last value, a missing value becomes the
    /// default, and absent arrays read as empty.
    /// </summary>
    [Theory]
    [InlineData("""{"_keys":["a","b"],"_values":[1,2]}""", """{"_keys":["a","b"],"_values":[1,2]}""")]
    [InlineData("""{"_keys":["a","b","a"],"_values":[1,2,3]}""", """{"_keys":["a","b"],"_values":[3,2]}""")]
    [InlineData("""{"_keys":["a","b"],"_values":[1]}""", """{"_keys":["a","b"],"_values":[1,0]}""")]
    [InlineData("{}", """{"_keys":[],"_values":[]}""")]
    public void Dictionaries_are_stored_as_parallel_arrays(string read, string written)
    {
        Assert.Equal(written, Json.Write(Json.Read<ObservableDict<string, int>>(read)));
        Assert.Equal(written, Json.Write(Json.Read<SerializableDictionary<string, int>>(read)));
    }

    [Fact]
    public void Disposing_of_a_list_lets_go_of_its_elements_without_reporting_it_as_emptied()
    {
        var model = new Model();
        var list = new ObservableList<Model> { model };
        list.Changed += () => Assert.Fail("A statistic that heard this would save an empty list.");
        list.Dispose();

        Assert.False(model.IsWatched);
    }

    private sealed class Model : IObservableModel
    {
        public int Value;

        public event Action? PropertyChanged;

        public bool IsWatched => PropertyChanged is not null;

        public void Change()
        {
            // The value must rise before the event, because a handler may write the list to JSON
            // at once.
            Value++;
            PropertyChanged?.Invoke();
        }
    }
}
