// One game at a time: engines share class-wide state, so tests of this assembly run one by one.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
