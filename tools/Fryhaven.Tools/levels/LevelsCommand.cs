/*
 * Rewrites the game's level files: one headless game stays open while a LevelAuthor for each
 * restaurant turns its plan into stars.
 */
using System.CommandLine;

namespace Fryhaven.Tools;

public static class LevelsCommand
{
    public static Command Command()
    {
        var command = new Command("levels", "Writes content/levels again from the restaurants' plans.");
        command.SetAction(_ =>
        {
            // Comes before the first LevelAuthor, whose constructor needs a prepared stage without
            // upgrades.
            using var game = new Headless().Prepare();
            foreach (var (levelFile, restaurants) in Restaurant.Chain.LevelFiles)
            {
                var file = Path.Combine(Repository.Root, "content", levelFile);
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                // Restaurants must come in level order, as ToJson fills gaps only forwards.
                File.WriteAllText(file, LevelAuthor.ToJson(restaurants.Select(restaurant => new LevelAuthor(restaurant))));
                Console.WriteLine($"wrote {Path.GetRelativePath(Repository.Root, file)}");
            }
        });
        return command;
    }
}
