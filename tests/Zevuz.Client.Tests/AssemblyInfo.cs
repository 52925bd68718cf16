// The client's singletons and the running engine are process-wide; tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
