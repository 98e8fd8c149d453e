/*
 * Either draws the gallery or compares two finished ones; the validator lets exactly one of the
 * two through. Drawing makes one job for each shot and one for each folder of sprites, runs them
 * on the worker pool, and collects from each job a list of faults. Both ways end in an exit code,
 * 0 for success and 1 for failure, so that a script can rely on it.
 */
using System.CommandLine;

namespace Fryhaven.Tools;

/// <summary>
/// The <c>gallery</c> tool: a PNG of every <see cref="Shot"/>, and a contact sheet of every folder of pictures.
/// </summary>
static class GalleryCommand
{
    const string SheetPrefix = "art-";

    public static Command Command()
    {
        var output = new Option<string>("--out") { Description = "The folder to write to" };
        var compare = new Option<string[]>("--compare")
        {
            Description = "Instead of drawing, names the pictures of two galleries, BEFORE and AFTER, that differ by more "
                + $"than {GalleryComparison.Tolerance} levels in a channel, with how many pixels, and fails if any do",
            HelpName = "BEFORE AFTER",
            Arity = new ArgumentArity(2, 2),
            AllowMultipleArgumentsPerToken = true,
        };
        var only = new Option<string>("--only")
        {
            Description = "Only pictures whose names start with this",
            DefaultValueFactory = _ => "",
        };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => Language.English };
        language.AcceptOnlyFromAmong([.. Language.Codes]);
        var command = new Command("gallery", "Draws every scene and dialog, each map from end to end, and contact sheets of the pictures.")
        {
            output,
            only,
            language,
            compare,
        };
        command.Validators.Add(given =>
        {
            // The two sides are equal when both options are given or neither is, and both cases
            // are refused. The action below can therefore count on --out whenever --compare is
            // absent.
            if ((given.GetResult(output) is null) == (given.GetResult(compare) is null))
                given.AddError("Give either --out DIR, to draw, or --compare BEFORE AFTER");
        });
        command.SetAction(given => given.GetValue(compare) is [var before, var after]
            ? Compare(before, after)
            : Run(given.GetValue(output)!, given.GetValue(only)!, given.GetValue(language)!));
        return command;
    }

    static int Compare(string before, string after)
    {
        var differing = GalleryComparison.Compare(before, after);
        foreach (var line in differing) Console.WriteLine(line);
        Console.WriteLine($"{differing.Count} pictures differ");
        return differing.Count == 0 ? 0 : 1;
    }

    static int Run(string folder, string prefix, string language)
    {
        // The full path keeps the jobs' target independent of the current directory.
        folder = Directory.CreateDirectory(folder).FullName;
        // Many sprites share a folder, so Distinct leaves one sheet job for each. The prefix
        // applies to the names of sheets with their art- in front: cast- selects no sheets, and
        // the empty default selects everything. The jobs carry only strings and look up their shot
        // or sprites when they run.
        IJob<string[]>[] jobs =
        [
            .. Shot.StartingWith(prefix).Select(shot => new DrawShot(shot.Name, language, folder)),
            .. Sprite.All.Select(SheetOf).Distinct().Where(sheet => sheet.StartsWith(prefix))
                .Select(sheet => new DrawSheet(sheet, folder)),
        ];
        var faults = WorkerPool.Run("Drawing", jobs);
        foreach (var fault in faults.SelectMany(each => each)) Console.Error.WriteLine(fault);

        // Each job returns an array, and an empty one means that its picture was drawn without a
        // fault.
        var drawn = faults.Count(each => each.Length == 0);
        Console.WriteLine($"{drawn} pictures");
        // A prefix that matches nothing gives 0 drawn of 0 jobs, which the first condition turns
        // into a failure.
        return drawn > 0 && drawn == jobs.Length ? 0 : 1;
    }

    /// <summary>
    /// Drops the last part of the name and joins the folders with dashes: table0/room belongs to
    /// art-table0, and a/b/c to art-a-b. The name must contain a slash.
    /// </summary>
    static string SheetOf(Sprite sprite) => SheetPrefix + sprite.Name[..sprite.Name.LastIndexOf('/')].Replace('/', '-');

    static string FileFor(string folder, string name) => Path.Combine(folder, $"{name}.png");

    sealed record DrawShot(string Name, string Language, string Folder) : IJob<string[]>
    {
        public string[] Run() => Array.ConvertAll(Shot.Named(Name).Play(Language, Draw), fault => $"{Name}: {fault}");

        /// <summary>
        /// Passed to the shot's Play as the step that takes the picture. It has no yield, so the
        /// file is written during the call itself, and it adds no faults of its own.
        /// </summary>
        IEnumerable<string> Draw(Headless game)
        {
            if (Shot.Named(Name).Picture is { } picture) File.WriteAllBytes(FileFor(Folder, Name), picture(game));
            else game.Shot(FileFor(Folder, Name));
            return [];
        }
    }

    sealed record DrawSheet(string Name, string Folder) : IJob<string[]>
    {
        public string[] Run()
        {
            try
            {
                ContactSheet.Write(Sprite.All.Where(sprite => SheetOf(sprite) == Name), FileFor(Folder, Name));
                return [];
            }
            catch (ContentException error)
            {
                // Broken content becomes a fault of this sheet alone, while other exceptions leave
                // the job.
                return [error.Message];
            }
        }
    }
}
