using Maltrove.States;

namespace Benchmarking;

/// <summary>Holds the benchmark scene while the computer is measured.</summary>
public sealed class BenchmarkingState : State;
