namespace Maltrove.Data;

/// <summary>The argument of <see cref="DataCommands.SetStringProperty"/>.</summary>
public sealed class SetStringPropertyParam : SetPropertyParam<string>;
