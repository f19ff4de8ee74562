namespace Sferix.Sandbox;

/// <summary>A request that reached the local game master. The form of a GET is empty.</summary>
public sealed record GameMasterRequest(Uri Url, WebForm Form)
{
    public string Path => Url.AbsolutePath;
}
