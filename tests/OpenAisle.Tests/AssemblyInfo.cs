// The game's rules keep class-wide state, so there is one running game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
