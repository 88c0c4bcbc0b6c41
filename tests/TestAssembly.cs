using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Tumbleblade.Playtest;
using Xunit.Abstractions;
using Xunit.Sdk;

// One game runs in a process at a time: the framework and the game keep state in statics. To use more cores, run
// several processes, each with its own share of the tests; see ShardedTestFramework.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: TestFramework("Tumbleblade.Tests.ShardedTestFramework", "Tumbleblade.Tests")]

namespace Tumbleblade.Tests;

internal static class TestAssembly
{
    /// <summary>
    /// Takes note of the statics before any test, with or without a host, can change one. The tests speak the invariant
    /// culture, as the game does whatever the device's language, and a test that wants another sets it.
    /// </summary>
    [ModuleInitializer]
    internal static void Initialize()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        StaticState.Reset();
    }
}

/// <summary>
/// Runs every test unless <c>TUMBLEBLADE_TEST_SHARD</c> is set to <c>INDEX/COUNT</c>, as in <c>2/4</c>: then only
/// the share of the test cases numbered INDEX, counting from 1, of COUNT shares that between them hold every case once.
/// A case's share follows from its unique id, so it is the same in every process.
/// </summary>
public sealed class ShardedTestFramework(IMessageSink sink) : XunitTestFramework(sink)
{
    private const string Variable = "TUMBLEBLADE_TEST_SHARD";

    /// <summary>The share of a case, from 0 to one less than the count.</summary>
    private static int ShareOf(string uniqueId, int count)
    {
        // The string's own hash code differs from process to process.
        var hash = 2166136261;
        foreach (var letter in uniqueId)
            hash = (hash ^ letter) * 16777619;
        return (int)(hash % (uint)count);
    }

    /// <summary>The share to run, from 0, and the number of shares; all of one share if the variable is not set.</summary>
    private static (int Index, int Count) Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return (0, 1);

        var parts = text.Split('/');
        if (parts.Length == 2 && int.TryParse(parts[0], out var index) && int.TryParse(parts[1], out var count)
            && count >= 1 && index >= 1 && index <= count)
        {
            return (index - 1, count);
        }

        throw new ArgumentException($"{Variable} is '{text}', not INDEX/COUNT with 1 <= INDEX <= COUNT.");
    }

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink sink)
        : XunitTestFrameworkExecutor(name, sources, sink)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            var (index, count) = Parse(Environment.GetEnvironmentVariable(Variable));
            base.RunTestCases(testCases.Where(testCase => ShareOf(testCase.UniqueID, count) == index), executionMessageSink, executionOptions);
        }
    }
}
