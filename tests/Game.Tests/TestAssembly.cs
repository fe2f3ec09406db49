// The event hub and the components' instances are class-level state, so game tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
