using System.Diagnostics.CodeAnalysis;

namespace Maltrove;

/// <summary>The earlier face of <see cref="PropertyTree"/>, kept for the older forms of the JSON facade.</summary>
[SuppressMessage("Naming", "CA1715", Justification = "Existing callers know it by this name.")]
public interface Container;
