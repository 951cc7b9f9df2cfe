// The game lives in statics, so only one can run in a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
