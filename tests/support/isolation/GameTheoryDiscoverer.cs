using Xunit.Abstractions;
using Xunit.Sdk;

namespace Sferix.Tests;

/// <summary>Turns a <see cref="GameTheoryAttribute"/> into one test case that isolates each of its rows.</summary>
public sealed class GameTheoryDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute) =>
        [new GameTestCase(diagnostics, options, method)];
}
