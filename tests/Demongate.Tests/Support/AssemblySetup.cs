// The engine keeps one running instance per process, so tests that start it must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
