using System.CommandLine;
using Brisklane.Playtest.Commands;

var playtest = new RootCommand("Plays the real game the way a player does, by pointer events alone.")
{
    CampaignCommand.Create(),
    DriveCommand.Create(),
    GalleryCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
};
return playtest.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
