namespace Maltrove.Data;

/// <inheritdoc cref="IProfileState"/>
public sealed class ProfileState : IProfileState
{
    public string Key { get; set; } = "";

    public bool IsEmpty { get; set; }
}
