using System.Diagnostics.CodeAnalysis;

namespace Brisklane.Engine.Scenes;

/// <summary>
/// The one way to ask whether an engine object is there. A null check is not enough: a reference outlives the level
/// that its object was destroyed with.
/// </summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target)
        where T : EngineObject => target.Exists() ? target : null;
}
