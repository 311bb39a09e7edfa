// Game code keeps run-long static fields (single instances, the shopping list, the mode): one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
