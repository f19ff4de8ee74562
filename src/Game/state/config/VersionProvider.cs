namespace Game.Scripts.Models;

/// <summary>The commit and the number of this build, from the asset "Version.json" if the build has put one in.</summary>
internal sealed class VersionProvider
{
    private const string AssetPath = "Version.json";

    public static VersionProvider Instance =>
        field ??= Assets.Exists(AssetPath) ? Json.Read<VersionProvider>(Assets.ReadText(AssetPath)) : new();

    [field: Serialized]
    public string Commit { get; private set; } = "none-auto";

    [field: Serialized]
    public int BuildNumber { get; private set; } = 1;
}
