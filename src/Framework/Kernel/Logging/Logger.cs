/*
 * Keeps the active outputs in an immutable array and offers each entry to them in turn. The public
 * Log methods and LogFormat all go through Write, which asks Shows about an output before it makes
 * the message. Shows checks the severity mask first and then the categories, where the first match
 * decides. AddConfig and RemoveConfig swap in a new array and keep the built-in output active only
 * while no loaded configuration disables it. They read the array and then replace it without a
 * lock, so only one thread at a time may reconfigure.
 */
using System.Collections.Immutable;
using System.Reflection;
using Maltrove.FilteredLogger.Config;
using Maltrove.FilteredLogger.Output;
using Maltrove.Utility;

namespace Maltrove.FilteredLogger;

/// <summary>Hands each entry to the outputs whose filters show it, and builds its text for those alone.</summary>
public sealed class Logger
{
    private readonly OutputConfiguration builtInOutputConfiguration =
        new(new DefaultOutputConfig(), new EngineOutput(), []);

    // Replaced, never changed, so that worker threads can log while the main thread reconfigures.
    private ImmutableArray<OutputConfiguration> outputConfigurations;

    public Logger() => outputConfigurations = [builtInOutputConfiguration];

    /// <summary>
    /// When this is off, Write has no category names to compare, so the severity mask alone
    /// decides.
    /// </summary>
    public bool AutogenerateCategories { get; set; } = true;

    public OutputConfiguration DefaultOutputConfiguration =>
        outputConfigurations.FirstOrDefault(each => each.Config.DisableBuiltInOutput) ?? builtInOutputConfiguration;

    public void Log(object? message, uint priority, Severity severity, SceneObject? context = null) =>
        Write(message, static message => message, priority, severity, context);

    /// <summary>
    /// The delegate travels as the source and the static lambda captures nothing, so a hidden entry
    /// never runs the builder.
    /// </summary>
    public void Log(Func<string> messageBuilder, uint priority, Severity severity, SceneObject? context = null) =>
        Write(messageBuilder, static build => build(), priority, severity, context);

    public void LogFormat(MessageArgs messageArgs, uint priority, Severity severity, SceneObject? context = null) =>
        Write(messageArgs, static args => args.GetMessage(), priority, severity, context);

    public void AddConfig(ILoggerOutputConfig config)
    {
        // Configurations are compared by reference, so two equal but separate objects both load.
        if (Find(config) is not null)
        {
            Log("You are trying to load already loaded config.", 0, Severity.Warning);
            return;
        }

        if (FindOrCreateOutput(config.OutputProviderType) is not { } output)
        {
            Log($"Output config '{config.GetType().FullName}' names no usable output.", 0, Severity.Error);
            return;
        }

        // Sorting may log a warning about duplicates. The new output is not active yet, so that
        // warning goes to the earlier ones.
        var added = new OutputConfiguration(config, output, SortCategories(config));
        var kept = outputConfigurations;
        // Removing the built-in output when it is already gone changes nothing, so several
        // configurations may disable it.
        outputConfigurations =
            (config.DisableBuiltInOutput ? kept.Remove(builtInOutputConfiguration) : kept).Add(added);
    }

    public void RemoveConfig(ILoggerOutputConfig config)
    {
        if (Find(config) is not { } removed)
            return;

        var kept = outputConfigurations.Remove(removed);
        // The built-in output returns with the last configuration that disabled it. If A and B
        // both do, removing A leaves B alone, and removing B then brings it back.
        var restoreBuiltIn = config.DisableBuiltInOutput && !kept.Any(each => each.Config.DisableBuiltInOutput);
        outputConfigurations = restoreBuiltIn ? kept.Add(builtInOutputConfiguration) : kept;
    }

    /// <summary>
    /// Names given here are used instead of names derived from the stack.
    /// </summary>
    public bool CanDisplayLog(uint priority, Severity severity, List<string>? categories = null) =>
        Shows(DefaultOutputConfiguration, priority, severity, ref categories);

    public bool CanDisplayLog(
        ILoggerOutputConfig config, uint priority, Severity severity, List<string>? categories = null) =>
        Shows(Find(config), priority, severity, ref categories);

    public bool CanDisplayLog(
        OutputConfiguration? configuration, uint priority, Severity severity, List<string>? categories = null) =>
        Shows(configuration, priority, severity, ref categories);

    /// <summary>
    /// The type parameter lets a MessageArgs through without boxing. The message is made anew for
    /// each output that shows the entry, while the category names are shared between them.
    /// </summary>
    private void Write<T>(T source, Func<T, object?> toMessage, uint priority, Severity severity, SceneObject? context)
    {
        List<string>? categories = null;
        // The loop holds the array it started with, so an output added or removed meanwhile does
        // not affect this entry.
        foreach (var configuration in outputConfigurations)
        {
            if (!Shows(configuration, priority, severity, ref categories))
                continue;

            if (context is null)
                configuration.Output.Log(toMessage(source), priority, severity);
            else
                configuration.Output.Log(toMessage(source), priority, severity, context);
        }
    }

    private bool Shows(OutputConfiguration? configuration, uint priority, Severity severity, ref List<string>? names)
    {
        if (configuration is null)
            return true;

        // Severity.None shares no bit with a mask, so such an entry is hidden.
        if ((configuration.Config.TypeFilter & severity) == 0)
            return false;

        foreach (var category in configuration.SortedCategories)
        {
            // Walking the stack is the costly step: do it once per entry, and only when a category can matter.
            if (AutogenerateCategories)
                names ??= CallerCategories.Derive();

            // The most specific match settles it, even against a looser one further on. If "A.B"
            // asks for priority 2 and "A" for 0, an entry of priority 1 in both is hidden.
            if (names?.Contains(category.category) == true)
                return (category.logTypeFilter & severity) != 0 && category.minimumPriority <= priority;
        }

        return true;
    }

    private OutputConfiguration? Find(ILoggerOutputConfig config) =>
        outputConfigurations.FirstOrDefault(each => ReferenceEquals(each.Config, config));

    private ILoggerOutput? FindOrCreateOutput(Type? type)
    {
        // A null type is not assignable either, so it ends here too.
        if (!typeof(ILoggerOutput).IsAssignableFrom(type))
            return null;

        try
        {
            // Configurations that name the same type share one output object while it is active.
            // CreateInstance gives null for an abstract type or one without a public default
            // constructor, and AddConfig reports that.
            return outputConfigurations.FirstOrDefault(each => each.Output.GetType() == type)?.Output
                ?? (ILoggerOutput?)ReflectionUtility.CreateInstance(type);
        }
        catch (TargetInvocationException failure)
        {
            // Escaping while the log is being set up, it would make every later entry throw.
            Log(failure.InnerException, 0, Severity.Error);
            return null;
        }
    }

    private ImmutableArray<CategoryConfig> SortCategories(ILoggerOutputConfig config)
    {
        // More dots mean more specific: "A.B.C" has 2 and comes before "A.B" with 1. The sort is
        // stable and grouping keeps the order, so among duplicates the configuration's first one
        // wins. Null categories count as none.
        var byName = (config.Categories ?? [])
            .OrderByDescending(each => each.category.Count('.'))
            .GroupBy(each => each.category)
            .ToList();
        var duplicates = byName.Where(group => group.Count() > 1).Select(group => group.Key + "\n").ToList();
        if (duplicates.Count > 0)
        {
            Log(
                () => $"Output config '{config.GetType().FullName}' contains duplicate categories:\n"
                    + string.Concat(duplicates)
                    + "First found category will be used and duplicates will be removed. "
                    + "Remove duplicates from config to get rid of this warning.",
                0,
                Severity.Warning);
        }

        return [.. byName.Select(group => group.First())];
    }

    /// <summary>An active output with its filter, whose categories run from the most specific to the least.</summary>
    public sealed record OutputConfiguration(
        ILoggerOutputConfig Config, ILoggerOutput Output, ImmutableArray<CategoryConfig> SortedCategories);
}
