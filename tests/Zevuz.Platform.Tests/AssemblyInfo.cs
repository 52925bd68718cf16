// Every test here drives the one running engine, which is process-wide state.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
