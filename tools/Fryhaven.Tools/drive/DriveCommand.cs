/*
 * Builds the drive command and runs it: the parsed options decide where the script is read from
 * and which save, if any, the headless game plays on. One DriveScript then plays the whole script
 * on that game and writes to standard output. The resources are opened inside the action and live
 * only as long as it runs.
 */
using System.CommandLine;

namespace Fryhaven.Tools;

/// <summary>The <c>drive</c> tool: plays a <see cref="DriveScript"/> on a fresh save, or on the one in a data folder.</summary>
static class DriveCommand
{
    public static Command Command()
    {
        var file = new Argument<FileInfo?>("file")
        {
            Description = "The script; standard input without it",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Play on the saved game in this folder, and keep the changes",
        };
        var seed = new Option<int>("--seed") { Description = "Seeds the game's randomness", DefaultValueFactory = _ => 1 };
        var development = new Option<bool>("--development") { Description = "Play a development build" };
        var threads = new Option<bool>("--threads") { Description = "Do slow work on worker threads, as the window does" };
        var once = new Option<bool>("--once") { Description = "Launch at most once, and start as quickly as the window" };
        var command = new Command("drive", $"Plays a script, one step a line:\n{DriveScript.Usage}")
        {
            file,
            dataDir,
            seed,
            development,
            threads,
            once,
        };
        command.SetAction(given =>
        {
            using var script = given.GetValue(file)?.OpenText() ?? Console.In;
            // Without --data-dir both folder and save stay null, which gives the fresh game.
            // Disposal runs in reverse order of these declarations, so the game closes before its
            // save, and the save before the claim on the folder.
            using var folder = given.GetValue(dataDir) is { } path ? DataFolder.Claim(path) : null;
            using var save = folder is null ? null : new SqliteSaveFile(folder, SaveNotice.HoldsACount);
            using var game = new Headless(
                given.GetValue(seed), given.GetValue(development), save, folder?.Path, given.GetValue(threads), given.GetValue(once));
            new DriveScript(game, Console.Out).Play(script);
        });
        return command;
    }
}
