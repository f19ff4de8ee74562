/*
 * Runs a discovered test method so that a fact's one test and each row of a theory both end in a
 * GameTestRunner. RunAsync picks a private runner: FactRunner replaces the step that runs the
 * single test, while TheoryRunner keeps xunit's own walk over the rows and replaces just the
 * factory called for each. Neither invokes the test body; GameTestRunner does.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Sferix.Tests;

/// <summary>A fact or a theory whose tests are run by <see cref="GameTestRunner"/>.</summary>
public sealed class GameTestCase : XunitTestCase
{
    /// <summary>
    /// Xunit creates the case through this before filling it from serialised data, so it must stay
    /// public and parameterless.
    /// </summary>
    [Obsolete("For deserialisation only.")]
    public GameTestCase() { }

    public GameTestCase(IMessageSink diagnostics, ITestFrameworkDiscoveryOptions options, ITestMethod method)
        : base(diagnostics, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), method) { }

    /// <summary>
    /// The lookup also matches attributes derived from TheoryAttribute; a method without one runs
    /// as a fact.
    /// </summary>
    public override Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] arguments, ExceptionAggregator errors,
        CancellationTokenSource cancellation) =>
        Method.GetCustomAttributes(typeof(TheoryAttribute)).Any()
            ? new TheoryRunner(this, arguments, diagnostics, bus, errors, cancellation).RunAsync()
            : new FactRunner(this, arguments, bus, errors, cancellation).RunAsync();

    /// <summary>
    /// The arguments belong to the test class's constructor; the empty list is the method's own.
    /// </summary>
    private sealed class FactRunner(
        GameTestCase test, object[] arguments, IMessageBus bus, ExceptionAggregator errors, CancellationTokenSource cancellation)
        : XunitTestCaseRunner(test, test.DisplayName, test.SkipReason, arguments, [], bus, errors, cancellation)
    {
        protected override Task<RunSummary> RunTestAsync() => new GameTestRunner(
            CreateTest(TestCase, DisplayName), MessageBus, TestClass, ConstructorArguments, TestMethod, TestMethodArguments,
            SkipReason, BeforeAfterAttributes, Aggregator, CancellationTokenSource).RunAsync();
    }

    private sealed class TheoryRunner(
        GameTestCase test, object[] arguments, IMessageSink diagnostics, IMessageBus bus, ExceptionAggregator errors,
        CancellationTokenSource cancellation)
        : XunitTheoryTestCaseRunner(test, test.DisplayName, test.SkipReason, arguments, diagnostics, bus, errors, cancellation)
    {
        /// <summary>
        /// Called once per row, so each row gets its own GameContext.
        /// </summary>
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type type, object[] arguments, System.Reflection.MethodInfo method, object[] row,
            string skipReason, IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors,
            CancellationTokenSource cancellation) =>
            new GameTestRunner(test, bus, type, arguments, method, row, skipReason, hooks, errors, cancellation);
    }
}
