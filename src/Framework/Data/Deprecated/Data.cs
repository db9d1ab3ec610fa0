using System.Diagnostics.CodeAnalysis;

namespace Maltrove.Data;

/// <summary>The earliest name of the data service, and the only way to a container's provider.</summary>
[Obsolete("Use IDataService.")]
[SuppressMessage("Naming", "CA1715", Justification = "Existing callers know it by this name.")]
public interface Data : IDataService
{
    IDataProvider? GetDataProvider(string dataContainerKey);
}
