using Xunit.Sdk;

namespace Sferix.Tests;

/// <summary>A fact that runs in a <see cref="GameContext"/> of its own: fresh statics, a manual clock and a fixed seed.</summary>
[XunitTestCaseDiscoverer("Sferix.Tests.GameFactDiscoverer", TestAssembly.Name)]
public sealed class GameFactAttribute : FactAttribute;
