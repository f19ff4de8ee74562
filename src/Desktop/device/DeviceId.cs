namespace Sferix.Desktop;

/// <summary>A random id that stands for this device. It is made once and kept beside the save.</summary>
internal static class DeviceId
{
    private const int Digits = 16;

    /// <exception cref="StartException">The id can be neither read nor written.</exception>
    public static string LoadOrCreate(string folder)
    {
        var path = Path.Combine(folder, "device-id");
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: Digits } kept && kept.All(char.IsAsciiHexDigit))
                return kept;

            var id = Random.Shared.GetHexString(Digits, lowercase: true);
            WholeFile.Write(path, id);
            return id;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The device id cannot be kept in \"{folder}\": {exception.Message}");
        }
    }
}
