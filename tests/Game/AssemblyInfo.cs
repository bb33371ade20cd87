// The engine and the game keep their state in statics, so one process hosts one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
