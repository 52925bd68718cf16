using System.Runtime.CompilerServices;

// The client's singletons and the running engine are process-wide; tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zevuz.Client.Tests;

internal static class AssemblySetUp
{
    // Before the first platform client the run makes.
    [ModuleInitializer]
    internal static void RaiseLoopbackDeadlines() => LoopbackDeadlines.Raise();
}
