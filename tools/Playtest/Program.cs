/*
 * Gathers the playtest's subcommands under one root, runs the one that the arguments name and
 * returns its exit code.
 */
using System.CommandLine;
using Brisklane.Playtest.Commands;

var playtest = new RootCommand(
    "Plays the real game by pointer and key events, and calls the game itself where that would take too long or "
    + "cannot reach a case; docs/architecture.md says where.")
{
    CampaignCommand.Create(),
    DriveCommand.Create(),
    GalleryCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
};
// Without a termination timeout the library leaves Ctrl+C to the runtime, which ends the process
// at once.
return playtest.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
