// The game keeps its state in statics, so one test runs at a time. Each starts a Playthrough before it touches any of them.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
