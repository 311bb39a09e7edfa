// One test at a time for now.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
