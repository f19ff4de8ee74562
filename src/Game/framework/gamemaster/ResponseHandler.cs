namespace Zolvarin.Plugins.ZolGameMaster;

/// <summary>Hears of a web request that has completed, well or badly.</summary>
internal delegate void ResponseHandler(WebRequest request);
