namespace Sferix.Sandbox;

/// <summary>Stands in for a page of the sandbox, which no browser could open.</summary>
public static class PageNotice
{
    public static void Show(Uri page) => Log.Info($"Test page: {page}");
}
