using Xunit.Sdk;
using Xunit.v3;

// The engine's world is static, so only one test can run it at a time.
[assembly: Parallelization(Mode = ParallelMode.None)]
