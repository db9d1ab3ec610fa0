namespace Maltrove;

/// <summary>Lets an object in the configuration opt out of patches while it is live.</summary>
public interface IExternalUpdateController
{
    bool WantsExternalUpdates { get; }
}
