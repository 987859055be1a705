// The engine and the run state are static, so no two tests may run together.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
