using Xunit.Abstractions;
using Xunit.Sdk;

namespace Sferix.Tests;

/// <summary>Turns a <see cref="GameFactAttribute"/> into an isolated test case.</summary>
public sealed class GameFactDiscoverer(IMessageSink diagnostics) : FactDiscoverer(diagnostics)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute) =>
        new GameTestCase(DiagnosticMessageSink, options, method);
}
