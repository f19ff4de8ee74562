namespace Zolvarin;

/// <summary>
/// Reads a key that a service keeps in the save by itself, outside the statistics. A value that is there but cannot be read,
/// or that the rules could not have written, goes as the statistics' do: its text is kept as ‹key›.damaged, and the key is
/// removed, so that from then on it takes its default as a missing one does.
/// </summary>
internal static class SavedValue
{
    /// <summary>Reads the key and says whether it holds a value of the right kind within the rules.</summary>
    public delegate bool Reader<T>(string key, out T value);

    /// <summary>False when the key is missing or its value is damaged. Then the caller takes the default.</summary>
    public static bool TryRead<T>(string key, Reader<T> read, out T value)
    {
        if (read(key, out value))
            return true;

        if (Preferences.HasKey(key))
        {
            StatStorage.SetAside(key);
            Preferences.Delete(key);
        }

        return false;
    }
}
