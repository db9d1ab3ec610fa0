using System.Diagnostics.CodeAnalysis;

namespace Maltrove.Data;

/// <summary>A deprecated name for the data service, and the only way to a container's provider.</summary>
[Obsolete("Use IDataService.")]
[SuppressMessage("Naming", "CA1715", Justification = "An alias, whose name is all that it is for.")]
public interface Data : IDataService
{
    IDataProvider? GetDataProvider(string dataContainerKey);
}
