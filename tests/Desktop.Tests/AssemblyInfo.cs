using Xunit;

// The Engine keeps process-wide state (the log, SDL): tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
