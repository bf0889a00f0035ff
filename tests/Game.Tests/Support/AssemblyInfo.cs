// The game keeps class-wide state for a whole run; runs must not overlap.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
