namespace Maltrove.Data;

/// <summary>The argument of <see cref="DataCommands.SetBoolProperty"/>.</summary>
public sealed class SetBoolPropertyParam : SetPropertyParam<bool>;
