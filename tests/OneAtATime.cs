// A process runs one application at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
