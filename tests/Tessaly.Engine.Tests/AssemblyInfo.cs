// The engine and the client keep their state in statics, which each test sets anew: so the tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: PutsSharedStateBack]
[assembly: TestCollectionOrderer("Tessaly.Testing.AnotherOrder", "Tessaly.Testing")]
[assembly: TestCaseOrderer("Tessaly.Testing.AnotherOrder", "Tessaly.Testing")]
