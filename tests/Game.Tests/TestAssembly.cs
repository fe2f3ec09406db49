// The event hub and the components' instance references are class-level state shared by every test.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
