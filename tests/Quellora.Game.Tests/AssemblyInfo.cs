// Each game has its own context, so test classes run side by side, as many at once as there are cores.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass)]
