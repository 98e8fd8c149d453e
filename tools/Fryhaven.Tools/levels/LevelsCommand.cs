using System.CommandLine;

namespace Fryhaven.Tools;

public static class LevelsCommand
{
    public static Command Command()
    {
        var command = new Command("levels", "Writes content/levels again from the restaurants' plans.");
        command.SetAction(_ =>
        {
            using var game = new Headless().Prepare();
            foreach (var restaurant in Restaurant.All)
            {
                var file = Path.Combine(Repository.Root, "content", restaurant.LevelFile);
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, new LevelAuthor(restaurant).ToJson());
                Console.WriteLine($"wrote {Path.GetRelativePath(Repository.Root, file)}");
            }
        });
        return command;
    }
}
