// The engine and the game keep their state in statics, as one running application does.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
