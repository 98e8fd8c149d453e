/*
 * Plays the game from a fresh save up to a chosen level, then prints what was won, lost and
 * bought. Command hands the option values to Run, which drives a Campaign on a Headless game, with
 * a KeptSave behind it if a folder was given. The totals come from the campaign, while the level
 * and keys are read from the static MapProgress.Regular once play is over. A level without a
 * restaurant, a folder already in use and a wrong event reward each end the run with a
 * PlayException.
 */
using System.CommandLine;

namespace Fryhaven.Tools;

public static class CampaignCommand
{
    public static Command Command()
    {
        var to = new Option<int>("--to")
        {
            Description = "The last level whose key is to be won",
            DefaultValueFactory = _ => LastReachable(),
        };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var verbose = new Option<bool>("--verbose") { Description = "A line for every star" };
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "A new folder to play in and leave the saved game in, for the game's window to open",
            HelpName = "DIR",
        };
        var command = new Command("campaign",
            "Plays from a fresh save through menu, maps, boxes and upgrades, and the event map once it opens.")
        {
            to, seed, verbose, dataDir,
        };
        command.SetAction(given =>
            Run(given.GetValue(to), given.GetValue(seed), given.GetValue(verbose), given.GetValue(dataDir)));
        return command;
    }

    /// <summary>The end of the unbroken run of restaurants from level 1, which is as far as a fresh save can walk.</summary>
    static int LastReachable()
    {
        // Starting from 0 makes the first restaurant have to begin at level 1. Runs of 1-40, 41-80
        // and 121-160 give 80, because 121 is not 81.
        var last = 0;
        foreach (var place in Restaurant.Chain.Regular.OrderBy(place => place.FirstLevel))
        {
            if (place.FirstLevel != last + 1) break;
            last = place.LastLevel;
        }
        return last;
    }

    static void Run(int lastLevel, int seed, bool verbose, string? dataDir)
    {
        // Checked before KeptSave.Open, so a wrong level fails before a folder is claimed.
        if (Restaurant.OfLevel(lastLevel) is null) throw new PlayException($"There is no level {lastLevel}.");
        using var kept = dataDir is null ? null : KeptSave.Open(dataDir);
        // Declared after kept, so it is disposed first, while the save and folder it uses are
        // still open.
        using var game = new Headless(seed, saveFile: kept?.Save, dataFolder: kept?.Folder.Path);
        // Progress rewrites a single line of the error stream, padded to 70 columns to wipe a
        // longer line before it. A redirected stream would only collect the carriage returns.
        var showsProgress = !verbose && !Console.IsErrorRedirected;
        var campaign = new Campaign(game, lastLevel)
        {
            Report = verbose ? Console.WriteLine : showsProgress ? line => Console.Error.Write($"\r{line,-70}\r") : _ => { },
        };
        campaign.Play();
        // Quit as a player would, so that the window finds the save as a closed game leaves it.
        if (kept is not null) game.Quit();
        Console.WriteLine($"{campaign.StarsWon} stars won and {campaign.StarsLost} lost in {campaign.Sittings} sittings, "
            + $"with {campaign.UpgradesBought} upgrades bought outside lessons");
        Console.WriteLine($"reached level {MapProgress.Regular.LevelsDone} with {MapProgress.Regular.Keys} keys");
        if (campaign.SawTheEnd) Console.WriteLine("saw the notice that more is coming");
        if (!campaign.WalkedFestival) return;
        Console.WriteLine($"collected {campaign.LettersCollected} letters on the event map and {campaign.FestivalGems} gems for them");
        // Both totals must match exactly, so a reward paid twice fails just as a missing one does.
        if (campaign.LettersCollected != UpgradesAndLevelUI.EventLetters || campaign.FestivalGems != UpgradesAndLevelUI.EventGems)
            throw new PlayException($"The event map's reward is {UpgradesAndLevelUI.EventGems} gems, once, for all {UpgradesAndLevelUI.EventLetters} letters.");
    }

    /// <summary>A saved game in a folder of its own, which a campaign starts afresh and leaves behind.</summary>
    sealed class KeptSave(DataFolder folder, SqliteSaveFile save) : IDisposable
    {
        public DataFolder Folder => folder;
        public SqliteSaveFile Save => save;

        public static KeptSave Open(string path)
        {
            if (File.Exists(Path.Combine(path, SqliteSaveFile.FileName)))
                throw new PlayException($"{path} already holds a saved game; a campaign starts from a fresh one.");
            var folder = DataFolder.Claim(path);
            // If opening the save throws, no KeptSave exists to release the folder, so it is
            // released here.
            try
            {
                return new(folder, new SqliteSaveFile(folder, SaveNotice.HoldsACount));
            }
            catch
            {
                folder.Dispose();
                throw;
            }
        }

        public void Dispose()
        {
            // The save closes before the folder it lies in, the reverse of Open.
            save.Dispose();
            folder.Dispose();
        }
    }
}
