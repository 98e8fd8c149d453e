using System.Collections.Concurrent;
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
    /// <exception cref="JobException">One of them did not give a result.</exception>
    public static TResult[] Run<TResult>(string title, IEnumerable<IJob<TResult>> jobs)
    {
        var all = jobs.ToArray();
        var results = new TResult[all.Length];
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, all.Length));
        var workers = Math.Min(Environment.ProcessorCount, all.Length / 2);

        WithProgress(title, all.Length, advance =>
        {
            void Drain(Func<IJob<TResult>, TResult> run)
            {
                for (; waiting.TryDequeue(out var next); advance()) results[next] = run(all[next]);
            }

            void DrainInWorker()
            {
                using var worker = Process.Start(StartInfoFor(typeof(WorkerPool).Assembly, [WorkerCommand]))!;
                using var input = worker.StandardInput;
                Drain(job => Ask(worker, job));
            }

            if (workers <= 1) Drain(job => job.Run());
            else Task.WhenAll(Enumerable.Range(0, workers).Select(_ => OnOwnThread(DrainInWorker))).GetAwaiter().GetResult();
        });
        return results;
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
