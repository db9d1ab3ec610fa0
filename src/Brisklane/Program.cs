/*
 * Reads three options from the command line, builds the desktop host from them and runs the game
 * in it. ParseSize checks the window size during parsing; then either the first error ends the
 * program or Invoke hands the result to Play. Fail writes one sentence to standard error and gives
 * back the exit code: 1 when the game cannot start, 2 for a bad option, 3 when something stayed
 * unsaved.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Brisklane.Content;
using Brisklane.Desktop;

const int CannotStart = 1, BadOption = 2, CannotSave = 3, LargestSide = 8192;

var defaults = new HostOptions();
var dataDirectory = new Option<string>("--data-dir")
{
    Description = "The folder for the saved game, settings and the log",
    HelpName = "DIR",
    DefaultValueFactory = _ => defaults.DataDirectory,
};
var size = new Option<(int, int)?>("--size")
{
    Description = "The size of the window [default: as it was left, or "
        + $"{HostOptions.DefaultSize.Width}x{HostOptions.DefaultSize.Height}]",
    HelpName = "WxH",
    Arity = ArgumentArity.ExactlyOne,
    CustomParser = ParseSize,
};
var fullScreen = new Option<bool>("--fullscreen")
{
    Description = "Start in full screen; F11 or Alt+Enter switches between the window and full screen",
};
var command = new RootCommand("A one-finger parking game: hold to drive, drag to steer, let go to brake.")
{
    dataDirectory,
    size,
    fullScreen,
};
command.SetAction(Play);

var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
return parsed.Errors is [var error, ..]
    ? Fail(error.Message, BadOption)
    : parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

int Play(ParseResult given)
{
    GameContent.WarmUp();
    try
    {
        // A missing --fullscreen is passed on as null, not false, so the host can tell that
        // nothing was asked for.
        var host = new DesktopHost(defaults with
        {
            DataDirectory = given.GetRequiredValue(dataDirectory),
            Size = given.GetValue(size),
            FullScreen = given.GetValue(fullScreen) ? true : null,
            RemembersWindow = true,
            QuitsOnSignals = true,
        });
        // The host is disposed before its notice is read, so the notice has to outlive disposal.
        using (host)
            host.Run(GameContent.Install);
        return host.UnsavedNotice is { } notice ? Fail(notice, CannotSave) : 0;
    }
    catch (StartupException exception)
    {
        return Fail(exception.Message, CannotStart);
    }
}

static (int, int)? ParseSize(ArgumentResult argument)
{
    // 1280x720 splits into two parts and passes, while 1280x720x2 gives three and ends in the
    // error.
    if (argument.Tokens[0].Value.Split('x', 'X') is [var first, var second]
        && Side(first) is >= HostOptions.MinimumWidth and <= LargestSide and var width
        && Side(second) is >= HostOptions.MinimumHeight and <= LargestSide and var height)
    {
        return (width, height);
    }

    argument.AddError(
        $"The size must look like 1280x720, from {HostOptions.MinimumWidth}x{HostOptions.MinimumHeight} "
        + $"to {LargestSide}x{LargestSide}.");
    return null;

    // Text that is not an integer becomes 0, which fails the range checks as long as the minimums
    // are above zero.
    static int Side(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var pixels) ? pixels : 0;
}

static int Fail(string sentence, int exitCode)
{
    Console.Error.WriteLine(sentence);
    return exitCode;
}
