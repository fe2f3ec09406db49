// The event hub and the components' instance references are class-level state: one game runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
