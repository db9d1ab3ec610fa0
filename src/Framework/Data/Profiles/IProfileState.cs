namespace Maltrove.Data;

/// <summary>Whether anything is stored for a profile.</summary>
public interface IProfileState
{
    string Key { get; }

    bool IsEmpty { get; }
}
