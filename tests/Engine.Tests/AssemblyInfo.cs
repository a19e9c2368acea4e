using Xunit;

// The Engine keeps process-wide state (the runtime, the log, the preference store): tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
