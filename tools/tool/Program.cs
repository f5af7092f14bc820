/*
 * Runs the subcommand that the arguments name.
 */
using System.CommandLine;
using Quobb.Tool;

var root = new RootCommand("Quobb's commands for authors")
{
    ShotsCommand.Create(),
    StripsCommand.Create(),
    LevelCommand.Create(),
    ProveCommand.Create(),
    CampaignCommand.Create(),
};
// The command's result, such as campaign's 0 or 1, becomes the exit code.
return root.Parse(args).Invoke();
