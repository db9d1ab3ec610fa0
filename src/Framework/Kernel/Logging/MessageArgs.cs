/*
 * Holds a format with its arguments so that string.Format can wait until GetMessage is called. One
 * to three arguments sit in fields and need no array; other counts, and arguments that came as an
 * array, use parameters. The count tells GetMessage which of the two to read.
 */
using System.Globalization;

namespace Maltrove.FilteredLogger;

/// <summary>A format and its arguments, kept apart until an output wants the text.</summary>
public readonly struct MessageArgs
{
    /// <summary>
    /// Marks that the arguments are in the array; it cannot clash with the real counts 1 to 3.
    /// </summary>
    private const short UsesParameters = short.MaxValue;

    private readonly string format;
    private readonly object? arg1;
    private readonly object? arg2;
    private readonly object? arg3;
    private readonly short argsCount;
    private readonly object?[]? parameters;

    public MessageArgs(string format, params ReadOnlySpan<object?> args)
    {
        this.format = format;
        if (args.Length is 0 or > 3)
        {
            argsCount = UsesParameters;
            // No arguments give an empty array, not null, so GetMessage does not throw
            // ArgumentNullException for them.
            parameters = args.ToArray();
            return;
        }

        argsCount = (short)args.Length;
        arg1 = args[0];
        arg2 = args.Length > 1 ? args[1] : null;
        arg3 = args.Length > 2 ? args[2] : null;
    }

    /// <summary>A format whose arguments come as one array, which is an error to leave out.</summary>
    public MessageArgs(string format, object?[]? parameters)
    {
        this.format = format;
        argsCount = UsesParameters;
        this.parameters = parameters;
    }

    /// <summary>
    /// The invariant culture writes 1.5 the same way on every machine. Only a default MessageArgs,
    /// with count 0, reaches the last arm.
    /// </summary>
    public string GetMessage() => argsCount switch
    {
        1 => string.Format(CultureInfo.InvariantCulture, format, arg1),
        2 => string.Format(CultureInfo.InvariantCulture, format, arg1, arg2),
        3 => string.Format(CultureInfo.InvariantCulture, format, arg1, arg2, arg3),
        UsesParameters => string.Format(
            CultureInfo.InvariantCulture, format, parameters ?? throw new ArgumentNullException("args")),
        _ => format,
    };
}
