// There is one engine in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
