using Xunit.Sdk;

namespace Sferix.Tests;

/// <summary>A theory whose rows each run in a <see cref="GameContext"/> of their own.</summary>
[XunitTestCaseDiscoverer("Sferix.Tests.GameTheoryDiscoverer", TestAssembly.Name)]
public sealed class GameTheoryAttribute : TheoryAttribute;
