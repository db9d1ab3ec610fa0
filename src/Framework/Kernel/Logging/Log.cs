/*
 * Passes log calls to the one Logger it owns, whose filters decide which outputs show them. Short
 * overloads fill in priority 0 and no context, and the three severities repeat one pattern of
 * plain message, builder and format. Format calls pack their arguments into a MessageArgs, so
 * string.Format runs inside Logger and only for an output that takes the entry. The static
 * constructor loads the configurations before the first use of a member, so the first caller pays
 * for the loading.
 */
using Maltrove.FilteredLogger;
using Maltrove.FilteredLogger.Config;

namespace Maltrove;

/// <summary>
/// The log of the framework and the game. Builders and formats run only for an entry that some output shows, and the
/// text arrives there with nothing added.
/// </summary>
public static class Log
{
    /// <summary>
    /// Initialisers run before the static constructor's body, so this is already set when loading
    /// code logs through this class.
    /// </summary>
    private static readonly Logger Logger = new();

    // Loading the filters reads the configuration, which may log in turn: those entries reach the built-in output.
    static Log()
    {
        // An exception that leaves this call makes later uses of Log throw
        // TypeInitializationException.
        new LoggerOutputInitializer(Logger).Initialize();
        // Set last, so code running inside the load reads false, while other threads wait for the
        // constructor to end.
        IsCreated = true;
    }

    /// <summary>False only while the logger is loading its filters.</summary>
    public static bool IsCreated { get; }

    public static bool IsConstructing => !IsCreated;

    /// <summary>
    /// The initializer sets this from the loaders, and again whenever one reports a change, which
    /// overwrites a value assigned here.
    /// </summary>
    public static bool AutogenerateCategories
    {
        get => Logger.AutogenerateCategories;
        set => Logger.AutogenerateCategories = value;
    }

    /// <summary>
    /// A configuration that is already loaded, or that names no usable output, is left out and
    /// logged; neither case throws.
    /// </summary>
    public static void AddConfig(ILoggerOutputConfig config) => Logger.AddConfig(config);

    public static void RemoveConfig(ILoggerOutputConfig config) => Logger.RemoveConfig(config);

    /// <summary>
    /// Priority 0 fails a matching category whose minimumPriority is 1 or more.
    /// </summary>
    public static bool CanDisplayLog(Severity severity) => Logger.CanDisplayLog(0, severity);

    /// <summary>
    /// One output answers for the log: the first loaded one that disables the built-in output, or
    /// else the built-in one.
    /// </summary>
    public static bool CanDisplayLog(uint priority, Severity severity) => Logger.CanDisplayLog(priority, severity);

    public static bool CanDisplayLog(ILoggerOutputConfig outputConfig, Severity severity) =>
        Logger.CanDisplayLog(outputConfig, 0, severity);

    /// <summary>
    /// A configuration that is not loaded has no filter to ask, so the answer is true.
    /// </summary>
    public static bool CanDisplayLog(ILoggerOutputConfig outputConfig, uint priority, Severity severity) =>
        Logger.CanDisplayLog(outputConfig, priority, severity);

    public static void Info(object? message, uint priority = 0, SceneObject? context = null) =>
        Logger.Log(message, priority, Severity.Info, context);

    public static void Info(object? message, SceneObject? context) => Info(message, 0, context);

    /// <summary>
    /// The builder runs once for each output that shows the entry, perhaps twice or not at all, so
    /// nothing may depend on its side effects.
    /// </summary>
    public static void Info(Func<string> messageBuilder, uint priority = 0, SceneObject? context = null) =>
        Logger.Log(messageBuilder, priority, Severity.Info, context);

    public static void Info(Func<string> messageBuilder, SceneObject? context) => Info(messageBuilder, 0, context);

    public static void InfoFormat(string format, params ReadOnlySpan<object?> args) =>
        InfoFormat(0, null, format, args);

    public static void InfoFormat(uint priority, string format, params ReadOnlySpan<object?> args) =>
        InfoFormat(priority, null, format, args);

    public static void InfoFormat(SceneObject? context, string format, params ReadOnlySpan<object?> args) =>
        InfoFormat(0, context, format, args);

    /// <summary>
    /// The span overloads end here. MessageArgs is not a ref struct, so it copies the values out of
    /// the span.
    /// </summary>
    public static void InfoFormat(
        uint priority, SceneObject? context, string format, params ReadOnlySpan<object?> args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Info, context);

    /// <summary>
    /// An object array binds here and is taken as the whole argument list: "{0}-{1}" with the
    /// values 1 and 2 gives 1-2.
    /// </summary>
    public static void InfoFormat(string format, object?[]? args) => InfoFormat(0, null, format, args);

    public static void InfoFormat(uint priority, string format, object?[]? args) =>
        InfoFormat(priority, null, format, args);

    public static void InfoFormat(SceneObject? context, string format, object?[]? args) =>
        InfoFormat(0, context, format, args);

    /// <summary>
    /// A null array gets this far without complaint; GetMessage throws ArgumentNullException only
    /// once an output shows the entry.
    /// </summary>
    public static void InfoFormat(uint priority, SceneObject? context, string format, object?[]? args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Info, context);

    public static void Warning(object? message, uint priority = 0, SceneObject? context = null) =>
        Logger.Log(message, priority, Severity.Warning, context);

    public static void Warning(object? message, SceneObject? context) => Warning(message, 0, context);

    public static void Warning(Func<string> messageBuilder, uint priority = 0, SceneObject? context = null) =>
        Logger.Log(messageBuilder, priority, Severity.Warning, context);

    public static void Warning(Func<string> messageBuilder, SceneObject? context) =>
        Warning(messageBuilder, 0, context);

    public static void WarningFormat(string format, params ReadOnlySpan<object?> args) =>
        WarningFormat(0, null, format, args);

    public static void WarningFormat(uint priority, string format, params ReadOnlySpan<object?> args) =>
        WarningFormat(priority, null, format, args);

    public static void WarningFormat(SceneObject? context, string format, params ReadOnlySpan<object?> args) =>
        WarningFormat(0, context, format, args);

    /// <summary>
    /// A format that names a missing argument, such as {1} with one value, throws FormatException
    /// to the caller, but only if an output shows the entry.
    /// </summary>
    public static void WarningFormat(
        uint priority, SceneObject? context, string format, params ReadOnlySpan<object?> args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Warning, context);

    public static void WarningFormat(string format, object?[]? args) => WarningFormat(0, null, format, args);

    public static void WarningFormat(uint priority, string format, object?[]? args) =>
        WarningFormat(priority, null, format, args);

    public static void WarningFormat(SceneObject? context, string format, object?[]? args) =>
        WarningFormat(0, context, format, args);

    public static void WarningFormat(uint priority, SceneObject? context, string format, object?[]? args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Warning, context);

    /// <summary>
    /// Errors pass the same filters as the rest: a mask of Info | Warning is 3, and 3 &amp; 4 is 0,
    /// so that output drops the entry.
    /// </summary>
    public static void Error(object? message, uint priority = 0, SceneObject? context = null) =>
        Logger.Log(message, priority, Severity.Error, context);

    public static void Error(object? message, SceneObject? context) => Error(message, 0, context);

    public static void Error(Func<string> messageBuilder, uint priority = 0, SceneObject? context = null) =>
        Logger.Log(messageBuilder, priority, Severity.Error, context);

    public static void Error(Func<string> messageBuilder, SceneObject? context) => Error(messageBuilder, 0, context);

    public static void ErrorFormat(string format, params ReadOnlySpan<object?> args) =>
        ErrorFormat(0, null, format, args);

    public static void ErrorFormat(uint priority, string format, params ReadOnlySpan<object?> args) =>
        ErrorFormat(priority, null, format, args);

    public static void ErrorFormat(SceneObject? context, string format, params ReadOnlySpan<object?> args) =>
        ErrorFormat(0, context, format, args);

    /// <summary>
    /// With no arguments the text still goes through string.Format, so a literal brace has to be
    /// doubled.
    /// </summary>
    public static void ErrorFormat(
        uint priority, SceneObject? context, string format, params ReadOnlySpan<object?> args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Error, context);

    public static void ErrorFormat(string format, object?[]? args) => ErrorFormat(0, null, format, args);

    public static void ErrorFormat(uint priority, string format, object?[]? args) =>
        ErrorFormat(priority, null, format, args);

    public static void ErrorFormat(SceneObject? context, string format, object?[]? args) =>
        ErrorFormat(0, context, format, args);

    public static void ErrorFormat(uint priority, SceneObject? context, string format, object?[]? args) =>
        Logger.LogFormat(new MessageArgs(format, args), priority, Severity.Error, context);
}
