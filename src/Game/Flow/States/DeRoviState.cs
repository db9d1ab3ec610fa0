using Maltrove.States;

namespace Ostrel.States;

/// <summary>The city. Everything that happens there is in its scene.</summary>
public sealed class DeRoviState : State;
