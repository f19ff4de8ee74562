using System.Collections;
using System.Globalization;

namespace Sferix.Engine;

/// <summary>The fields of a POST, in the order in which they are sent.</summary>
public sealed class WebForm : IEnumerable<(string Name, string Value)>
{
    private readonly List<(string Name, string Value)> _fields = [];

    /// <summary>The value of a field, or null when there is no such field.</summary>
    public string? this[string name] => _fields.Find(entry => entry.Name == name).Value;

    /// <summary>An absent value is sent empty.</summary>
    public void Add(string name, string? value) => _fields.Add((name, value ?? ""));

    public void Add(string name, long value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    public IEnumerator<(string Name, string Value)> GetEnumerator() => _fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
