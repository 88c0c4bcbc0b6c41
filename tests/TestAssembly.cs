using System.Runtime.CompilerServices;
using Tumbleblade.Playtest;

// One game runs in a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tumbleblade.Tests;

internal static class TestAssembly
{
    /// <summary>Takes note of the statics before any test, with or without a host, can change one.</summary>
    [ModuleInitializer]
    internal static void Initialize() => StaticState.Reset();
}
