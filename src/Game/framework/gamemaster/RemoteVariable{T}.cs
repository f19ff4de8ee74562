namespace Zolvarin.Plugins.ZolGameMaster;

/// <summary>A remote value of one plain type, with its built-in default.</summary>
internal abstract class RemoteVariable<T>(string? remoteKey, T defaultValue) : RemoteVariable(remoteKey) where T : notnull
{
    public T Default { get; } = defaultValue;

    public T Value { get; protected set; } = defaultValue;

    public static implicit operator T(RemoteVariable<T> variable) => variable.Value;

    protected override string ConvertToString() => Json.TextOf(Value);
}
