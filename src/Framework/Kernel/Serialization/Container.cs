using System.Diagnostics.CodeAnalysis;

namespace Maltrove;

/// <summary>An opaque <see cref="PropertyTree"/>, as the container forms of the JSON facade pass it.</summary>
[SuppressMessage("Naming", "CA1715", Justification = "It has no members, and stands in for a class.")]
public interface Container;
