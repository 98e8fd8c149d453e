using System.CommandLine;

namespace Fryhaven.Tools;

/// <summary>
/// The <c>check</c> tool: loads all content, builds every scene, compares each restaurant's dishes as its bubbles show them,
/// and reads every gallery shot in every language.
/// </summary>
static class CheckCommand
{
    public static Command Command()
    {
        var only = new Option<string>("--only")
        {
            Description = "Only gallery shots, and kitchens of restaurants (tableN), whose names start with this",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("check", "Finds faults in the content, the scenes and the screens' layout.") { only };
        command.SetAction(given =>
        {
            var problems = Find(given.GetValue(only)!);
            foreach (var problem in problems) Console.WriteLine(problem);
            Console.WriteLine($"{problems.Count} problems");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    static List<string> Find(string shotPrefix)
    {
        // Scenes are made of content, so a fault here would only come up again from every scene that uses it.
        if (ContentCheck.Unreadable().ToList() is { Count: > 0 } unreadable) return unreadable;

        List<string> problems = [.. ContentCheck.Faults(), .. NameCheck.Faults()];
        var scenes = SceneNames().Select(scene => new BuildScene(scene));
        var folders = Sprite.All.Select(sprite => sprite.Name.Split('/')[0]).Distinct()
            .Select(folder => new DrawPictures(folder));
        problems.AddRange(WorkerPool.Run<string[]>("Pictures and scenes", [.. folders, .. scenes, .. LookAlikes.Jobs()])
            .SelectMany(faults => faults));
        problems.AddRange(WorkerPool.Run("Kitchens' layout", LayoutCheck.Jobs(shotPrefix)).SelectMany(faults => faults));
        problems.AddRange(WorkerPool.Run("Lessons' words", LessonWords.Jobs()).SelectMany(faults => faults));

        var shots = Shot.StartingWith(shotPrefix)
            .SelectMany(shot => Language.Codes.Select(code => new ReadShot(shot.Name, code))).ToList();
        problems.AddRange(shots.Zip(WorkerPool.Run("Screens", shots))
            .SelectMany(seen => seen.Second, (seen, fault) => (Shot: seen.First, Fault: fault))
            .DistinctBy(seen => seen.Fault)
            .Select(seen => $"{seen.Shot.Name} ({seen.Shot.Code}): {seen.Fault}"));
        return [.. problems.Distinct()];
    }

    static List<string> SceneNames()
    {
        using var game = new Headless().Prepare();
        return [.. Scenes.Names];
    }

    sealed record DrawPictures(string Folder) : IJob<string[]>
    {
        public string[] Run() => [.. Sprite.All.Where(sprite => sprite.Name.StartsWith($"{Folder}/"))
            .SelectMany(sprite => ContentCheck.FaultOf(() => sprite.Record().Dispose()))];
    }

    /// <summary>Builds a scene without waking it, which needs no level to be chosen or progress made.</summary>
    sealed record BuildScene(string Name) : IJob<string[]>
    {
        public string[] Run()
        {
            using var game = new Headless().Prepare();
            Scenes.LoadInBackground(Name).MayShow = false;
            var errors = game.CollectErrors(() => game.Step());
            return [.. errors.Select(error => error.ToString()), .. ScreenCheck.MissingPhrases()];
        }
    }

    sealed record ReadShot(string Name, string Code) : IJob<string[]>
    {
        public string[] Run() => Shot.Named(Name).Play(Code, game =>
        {
            // What fails to draw does so in any language, and drawing is the slow part.
            if (Code == Language.English) game.Stage.Screenshot();
            return ScreenCheck.Faults(game);
        });
    }
}
