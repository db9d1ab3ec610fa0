namespace Maltrove.Privacy;

/// <summary>The decisions that a view collected, or the reason why it could not.</summary>
public readonly record struct ConsentViewResult
{
    public ConsentViewResult(IReadOnlyList<(ConsentType Type, ConsentStatus Status)> statuses) =>
        ConsentsStatuses = statuses;

    public ConsentViewResult(string error) => Error = error;

    public string? Error { get; }

    public IReadOnlyList<(ConsentType Type, ConsentStatus Status)> ConsentsStatuses { get => field ?? []; }

    public bool HasError => !string.IsNullOrEmpty(Error);
}
