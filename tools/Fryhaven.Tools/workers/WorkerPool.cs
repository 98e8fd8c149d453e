using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text.Json;
using Spectre.Console;

namespace Fryhaven.Tools;

/// <summary>
/// A piece of work for the <see cref="WorkerPool"/>. It and its result travel as JSON, so make both plain records.
/// </summary>
public interface IJob<out TResult>
{
    TResult Run();
}

/// <summary>A job threw, or its process died.</summary>
public sealed class JobException(string message) : Exception(message);

/// <summary>
/// Runs jobs on every core. The game's singletons are static, so each worker is a process: this program, started again.
/// </summary>
public static class WorkerPool
{
    const string WorkerCommand = "worker";

    /// <summary>The hidden command that a worker runs: a job on each line of input, a reply on each line of output.</summary>
    public static Command Command()
    {
        var command = new Command(WorkerCommand) { Hidden = true };
        command.SetAction(_ => Serve());
        return command;
    }

    /// <summary>Runs the jobs behind a progress bar and gives their results in the jobs' order.</summary>
    /// <param name="groupOf">
    /// Jobs of one group, such as the stars of one restaurant, cost less in a worker that has run one of them already. So a
    /// worker keeps to one group while it lasts, and then helps the group with the most jobs left.
    /// </param>
    /// <exception cref="JobException">One of them did not give a result.</exception>
    public static TResult[] Run<TResult>(
        string title, IEnumerable<IJob<TResult>> jobs, Func<IJob<TResult>, int>? groupOf = null)
    {
        var all = jobs.ToArray();
        var results = new TResult[all.Length];
        var waiting = new Groups([.. Enumerable.Range(0, all.Length).GroupBy(job => groupOf?.Invoke(all[job]) ?? 0)
            .OrderBy(group => group.Key).Select(group => group.ToArray())]);
        var workers = Math.Min(Environment.ProcessorCount, all.Length / 2);

        WithProgress(title, all.Length, advance =>
        {
            void Drain(int worker, Func<IJob<TResult>, TResult> run)
            {
                for (var group = waiting.StartOf(worker, workers); waiting.Next(ref group) is { } next; advance())
                    results[next] = run(all[next]);
            }

            void DrainInWorker(int number)
            {
                using var worker = Process.Start(StartInfoFor(typeof(WorkerPool).Assembly, [WorkerCommand]))!;
                using var input = worker.StandardInput;
                Drain(number, job => Ask(worker, job));
            }

            if (workers <= 1) Drain(0, job => job.Run());
            else Task.WhenAll(Enumerable.Range(0, workers).Select(number => OnOwnThread(() => DrainInWorker(number))))
                .GetAwaiter().GetResult();
        });
        return results;
    }

    /// <summary>The jobs still waiting, by group.</summary>
    sealed class Groups(int[][] groups)
    {
        readonly Queue<int>[] left = Array.ConvertAll(groups, group => new Queue<int>(group));

        /// <summary>Spreads the workers over the groups by their sizes, as if the jobs were dealt out in order.</summary>
        public int StartOf(int worker, int workers)
        {
            var middle = (2 * worker + 1) * groups.Sum(group => group.Length) / (2 * Math.Max(workers, 1));
            for (var group = 0; group < groups.Length; middle -= groups[group++].Length)
                if (middle < groups[group].Length) return group;
            return 0;
        }

        /// <summary>The next job of a worker's group, or of the group with the most left once its own is done.</summary>
        public int? Next(ref int group)
        {
            lock (left)
            {
                if (left.Length == 0) return null;
                if (left[group].Count == 0) group = Array.IndexOf(left, left.MaxBy(queue => queue.Count));
                return left[group].TryDequeue(out var next) ? next : null;
            }
        }
    }

    /// <summary>How to run an assembly on the runtime that runs this process, with its input and output piped.</summary>
    public static ProcessStartInfo StartInfoFor(Assembly program, string[] arguments)
    {
        var dotnet = Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", "..", "dotnet");
        return new(Path.GetFullPath(dotnet), [program.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
    }

    static Task OnOwnThread(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    static TResult Ask<TResult>(Process worker, IJob<TResult> job)
    {
        var request = new Request(job.GetType().FullName!, JsonSerializer.SerializeToElement(job, job.GetType()));
        worker.StandardInput.WriteLine(JsonSerializer.Serialize(request));
        var line = worker.StandardOutput.ReadLine() ?? throw new JobException($"The worker died during {job}.");
        var reply = JsonSerializer.Deserialize<Reply<TResult>>(line)!;
        return reply.Error is null ? reply.Result! : throw new JobException($"{job} failed: {reply.Error}");
    }

    static void Serve()
    {
        // Whatever a job prints must not get in among the replies.
        var replies = Console.Out;
        Console.SetOut(Console.Error);
        while (Console.ReadLine() is { } line)
        {
            var request = JsonSerializer.Deserialize<Request>(line)!;
            var job = request.Job.Deserialize(Type.GetType(request.Type, throwOnError: true)!)!;
            replies.WriteLine(JsonSerializer.Serialize(Answer(job)));
        }
    }

    static Reply<object> Answer(object job)
    {
        try
        {
            return new(job.GetType().GetMethod(nameof(IJob<object>.Run))!.Invoke(job, null), null);
        }
        catch (TargetInvocationException e)
        {
            return new(null, e.InnerException!.ToString());
        }
    }

    static void WithProgress(string title, int total, Action<Action> work)
    {
        if (Console.IsErrorRedirected)
        {
            work(() => { });
            return;
        }

        AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(Console.Error) }).Progress().AutoClear(true)
            .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new RemainingTimeColumn())
            .Start(progress =>
            {
                var bar = progress.AddTask(Markup.Escape(title), maxValue: total);
                work(() => bar.Increment(1));
            });
    }

    sealed record Request(string Type, JsonElement Job);

    sealed record Reply<TResult>(TResult? Result, string? Error);
}
