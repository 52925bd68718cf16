using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("EndToEnd.Tests.OwnedChildrenFramework", "EndToEnd.Tests")]

namespace EndToEnd.Tests;

/// <summary>
/// xunit's own framework, whose test run ends by ending what the suite started: every child still going (a shared
/// run no selected test read, one a failed test left) is ended with its tree and waited for, and its folder removed,
/// before the run reports its end. A failure there fails the run.
/// </summary>
public sealed class OwnedChildrenFramework(IMessageSink sink) : XunitTestFramework(sink)
{
    // Far beyond the end of killed children on a busy machine.
    private static readonly TimeSpan s_endBound = TimeSpan.FromMinutes(2);

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName assembly, ISourceInformationProvider source, IMessageSink sink)
        : XunitTestFrameworkExecutor(assembly, source, sink)
    {
        // The base's way, with the runner below: its end is reported by the runner's messages, not by this method.
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new Runner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class Runner(ITestAssembly assembly, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics,
        IMessageSink execution, ITestFrameworkExecutionOptions options)
        : XunitTestAssemblyRunner(assembly, testCases, diagnostics, execution, options)
    {
        protected override async Task BeforeTestAssemblyFinishedAsync()
        {
            await Aggregator.RunAsync(() => ChildRuns.EndAll(s_endBound));
            await base.BeforeTestAssemblyFinishedAsync();
        }
    }
}
