// The engine and the game keep class-wide state for a whole run; runs in one process must not overlap. The test
// projects run side by side in processes of their own.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
