using Sferix.Desktop;

namespace Sferix.Playtest;

/// <summary>The save file, as whoever prepares or inspects a game sees it.</summary>
internal static class SaveFiles
{
    extension(Folders folders)
    {
        public string SaveFile => Path.Combine(folders.Save, "preferences.json");

        /// <param name="save">Its numbers and strings by key.</param>
        public void WriteSave(IEnumerable<KeyValuePair<string, object>> save)
        {
            Directory.CreateDirectory(folders.Save);
            File.WriteAllText(folders.SaveFile, Json.Write(save.ToDictionary()));
        }
    }
}
