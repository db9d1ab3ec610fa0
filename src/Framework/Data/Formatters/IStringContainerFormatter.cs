namespace Maltrove.Data;

/// <summary>The container's side of a formatter that keeps one text for the whole container.</summary>
public interface IStringContainerFormatter : IFormatter
{
    void PushData(string data, string? dataIdentifier);

    string PullData();
}
