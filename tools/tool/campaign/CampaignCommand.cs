using System.CommandLine;

namespace Quobb.Tool;

/// <summary>
/// <c>campaign [--content-dir DIR] [--sources DIR] [--trace]</c>: plays the campaign from the splash in a fresh game without a
/// window, through the map and the panels, each level with the proof's pilot and its route marks, and prints a line
/// for each level as it is won, then where the campaign ended. It stops at the first level that is not built yet and
/// says so. Exit 0 when every level on the way was won, 1 when the campaign halted anywhere else.
/// </summary>
public static class CampaignCommand
{
    public static Command Create()
    {
        var content = FreshGame.ContentOption("--content-dir", "--content");
        var sources = ProveCommand.SourcesOption();
        var trace = new Option<bool>("--trace")
        {
            Description = "Tell the walk on standard error as it goes: each screen reached, and each level's run",
        };
        var command = new Command(
            "campaign",
            "Plays the campaign in order through the map and the panels, as far as the levels are built"
        )
        {
            content,
            sources,
            trace,
        };
        command.SetAction(result =>
        {
            if (FreshGame.ContentFolder(result, content, "campaign") is not { } folder)
                return 1;
            var sourceFolder = result.GetValue(sources)?.FullName ?? ProveCommand.SourceFolder(folder);
            using var campaign = new Campaign(folder, sourceFolder);
            if (result.GetValue(trace))
                campaign.Trace = Console.Error;
            var played = campaign.Play(visit => Console.WriteLine(visit.Line));
            Console.WriteLine(played.Line);
            foreach (var error in campaign.Errors)
                Console.Error.WriteLine($"campaign: the game logged an error: {error}");
            return played.Halt is null or { Unbuilt: true } && campaign.Errors.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
