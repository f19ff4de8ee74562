using Sferix.Game.Scene;
using Sferix.Sandbox;

namespace Sferix.Desktop;

/// <summary>Puts engine, device, sandbox and game together, alike for the window and for whatever drives the game.</summary>
internal static class Composition
{
    /// <param name="createDevice">Is called once the save folder belongs to this copy of the game.</param>
    /// <param name="prepare">Runs when everything stands but the scene.</param>
    /// <exception cref="SaveException">The save folder cannot be used.</exception>
    public static SandboxServices Start(
        Settings settings, Folders folders, Func<IDevice> createDevice, TimeProvider clock, int seed,
        Action<SandboxServices>? prepare = null)
    {
        Application.Start(clock, seed);
        Preferences.Open(folders.Save, GameScene.SaveKeys);
        Platform.Device = createDevice();
        GameScene.MountAssets();
        var sandbox = new SandboxServices(folders.Save, folders.Cache, settings.SandboxRemoteSettings);
        prepare?.Invoke(sandbox);
        GameScene.Load(settings.Build);
        return sandbox;
    }
}
