using Brisklane.Engine.Platform;

namespace Maltrove;

/// <summary>
/// The one route for programming errors: the configuration decides whether they are thrown or logged.
/// </summary>
public static class Exceptions
{
    private static SmartProperty<string>? throwExceptionsProperty;
    private static bool throwExceptions;

    /// <summary>Raised for a failure that was only reported.</summary>
    public static event Action<Exception>? WouldThrow;

    /// <summary>
    /// Follows the switch in the "diagnostics" subtree from now on. Without one, failures are thrown.
    /// </summary>
    public static void Initialize(PropertyTree? diagnosticsConfig)
    {
        Deinitialize();
        throwExceptionsProperty =
            diagnosticsConfig?.GetProperty(nameof(DiagnosticsConfig.throwExceptions)) ?? new("true");
        throwExceptionsProperty.ValueChanged += Evaluate;
        Evaluate(throwExceptionsProperty.Value);
    }

    public static void Deinitialize()
    {
        throwExceptionsProperty?.ValueChanged -= Evaluate;
        throwExceptionsProperty = null;
    }

    /// <summary>Throws the failure, or reports it and returns: the caller must be able to carry on.</summary>
    public static void Throw(Exception failure)
    {
        if (throwExceptions)
            throw failure;

        WouldThrow?.Invoke(failure);
        EngineLog.Error("Exception has not been thrown! " + failure.Message);
    }

    private static void Evaluate(string text) =>
        throwExceptions = string.Equals(text, "true", StringComparison.OrdinalIgnoreCase);
}
