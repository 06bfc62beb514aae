// Game code keeps shared state in static fields, reset for each new world: game tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
