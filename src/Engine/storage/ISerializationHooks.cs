namespace Sferix.Engine;

/// <summary>A record that fills its stored fields before it is written, and rebuilds itself from them after it is read.</summary>
public interface ISerializationHooks
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}
