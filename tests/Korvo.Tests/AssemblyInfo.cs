// A process runs one game at a time: its services are static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
