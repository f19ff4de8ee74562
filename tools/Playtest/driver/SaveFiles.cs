using Sferix.Desktop;

namespace Sferix.Playtest;

/// <summary>The save file, as whoever prepares or inspects a game sees it.</summary>
internal static class SaveFiles
{
    extension(Folders folders)
    {
        public string SaveFile => Path.Combine(folders.Save, "preferences.json");

        /// <summary>The snapshot that the current file replaced.</summary>
        public string BackupFile => Path.Combine(folders.Save, "preferences.backup.json");

        /// <param name="save">Its numbers and strings by key.</param>
        public void WriteSave(IEnumerable<KeyValuePair<string, object>> save) => folders.Write(folders.SaveFile, save);

        public void WriteBackup(IEnumerable<KeyValuePair<string, object>> save) => folders.Write(folders.BackupFile, save);

        private void Write(string file, IEnumerable<KeyValuePair<string, object>> save)
        {
            Directory.CreateDirectory(folders.Save);
            File.WriteAllText(file, Json.Write(save.ToDictionary()));
        }
    }
}
