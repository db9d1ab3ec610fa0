using Maltrove.States;

namespace Benchmarking.Example;

/// <summary>A state for a scene that shows the benchmark's results.</summary>
public sealed class ExampleResultState : State;
