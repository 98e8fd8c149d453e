namespace Fryhaven.Engine;

/// <summary>How the painter paints a frame whose window keeps its pixels.</summary>
internal enum PaintingWay
{
    /// <summary>On the main thread, only the parts that changed.</summary>
    Alone,

    /// <summary>The parts that changed, with the helping threads beside the main one.</summary>
    SideBySide,

    /// <summary>On the main thread, the whole frame whenever anything changed, keeping no still pixels.</summary>
    Whole,
}

// Choosing, once for each scene and size of window, the way that costs the least processor time and still paints a frame
// in its time. A laptop pays processor time in power whichever core spends it, so helping threads, which spend more in
// all than they save the main thread, help only where one thread would miss the frame. Every way paints the same pixels
// but for the smooth edges of curves that the parts cut (within two levels); alone and side by side, exactly the same.
public sealed partial class Painter
{
    /// <summary>
    /// Of the 20 ms between frames, what painting may take on the busiest of its threads, in processor time, which a
    /// machine busy with other work does not stretch: the frame's step and showing the picture take the rest. In
    /// nanoseconds, as <see cref="ThreadClock"/> counts.
    /// </summary>
    internal static readonly long PaintingBudget = (long)(0.6 * Stage.FrameSeconds * 1e9);

    /// <summary>What the painter times its frames in on this system, for the log: nothing where the system cannot tell.</summary>
    public static string TimedIn => ThreadClock.Kind;

    /// <summary>The budget that frames are held to; a test that must not hang on how busy the machine is sets it out of reach.</summary>
    internal long Budget { get; set; } = PaintingBudget;

    /// <summary>Frames after a scene comes in before its trial: it fades in and bakes its pictures meanwhile.</summary>
    const int SettlingFrames = 25;

    /// <summary>
    /// Each way is tried for this many frames that paint something, ten times over in short turns, so that a scene whose
    /// business comes and goes weighs alike on all: in a kitchen at rush hour the frames of one second can cost half as
    /// much again as the next second's, and three rounds of six frames now and then chose the dearer way. The first frame
    /// of a turn, which the way before it may still cost, is not counted, nor is a frame that baked a picture, which costs
    /// what the picture does rather than the way.
    /// </summary>
    const int TurnFrames = 4, UncountedFrames = 1, Rounds = 10;

    const int CountedFrames = (TurnFrames - UncountedFrames) * Rounds;

    /// <summary>A trial that finds too few frames to paint gives up after this many, and paints alone.</summary>
    const int LongestTrial = 500;

    /// <summary>Frames of the chosen way, painted alone, that miss the budget before the scene is tried again, once settled.</summary>
    const int MissesBeforeTrial = 10;

    /// <summary>
    /// In this order, so that painting alone never follows painting whole, which keeps no still pixels: the tiles that
    /// change less often than every frame would make them again in the counted frames, and weigh on the way that keeps them.
    /// On a single core the helpers only take turns with the main thread, so there they are not tried.
    /// </summary>
    static readonly PaintingWay[] tried = Environment.ProcessorCount > 1
        ? [PaintingWay.Alone, PaintingWay.Whole, PaintingWay.SideBySide] : [PaintingWay.Alone, PaintingWay.Whole];

    /// <summary>A way that tests and measurements set; none lets the painter choose.</summary>
    internal PaintingWay? Forced { get; set; }

    /// <summary>The way chosen for the scene, once it was tried.</summary>
    internal PaintingWay Chosen { get; private set; }

    /// <summary>Whether the scene is being tried.</summary>
    internal bool IsTrying => isTrying;

    /// <summary>Whether the scene is being tried, and for how many frames, and how many of them painted.</summary>
    bool isTrying;
    int trialFrames, trialPainted, settling = SettlingFrames, misses;
    (int Width, int Height) triedAt;

    /// <summary>
    /// For each way, the processor time of each of its frames counted on all threads, and on the busiest thread of each,
    /// which is about how long the frame took; and how many.
    /// </summary>
    readonly long[][] processorCosts = [new long[CountedFrames], new long[CountedFrames], new long[CountedFrames]];
    readonly long[][] longestCosts = [new long[CountedFrames], new long[CountedFrames], new long[CountedFrames]];
    readonly int[] countedFrames = new int[3];

    /// <summary>How many bakes this thread had made when the frame began.</summary>
    int bakesBefore;

    /// <summary>The processor time that the helping threads spent in this frame, and the most that one of them did.</summary>
    long helpersTime, longestHelper;

    /// <summary>The next scene is tried afresh, once it has settled.</summary>
    void TryAgainAfterSettling()
    {
        (isTrying, settling) = (false, SettlingFrames);
    }

    /// <summary>The way to paint this frame: the chosen one, or while the scene is tried, the one whose turn it is.</summary>
    PaintingWay WayFor(int width, int height)
    {
        if (Forced is { } forced) return forced;
        if ((width, height) != triedAt)
        {
            // A larger window may need helping threads that a smaller did not, so a change of size is tried again at once.
            triedAt = (width, height);
            if (settling == 0) StartTrial();
        }
        if (settling > 0 && --settling == 0) StartTrial();
        if (!isTrying) return Chosen;
        if (++trialFrames > LongestTrial) EndTrial();
        return isTrying ? tried[trialPainted / TurnFrames % tried.Length] : Chosen;
    }

    void StartTrial()
    {
        (isTrying, trialFrames, trialPainted, misses) = (true, 0, 0, 0);
        Array.Clear(countedFrames);
    }

    /// <summary>Counts what a frame that painted something cost, in the way it was painted, from the main thread's clock at its start.</summary>
    void Timed(PaintingWay way, long started)
    {
        var own = ThreadClock.Now() - started;
        var processor = own + Interlocked.Exchange(ref helpersTime, 0);
        var longest = Math.Max(own, Interlocked.Exchange(ref longestHelper, 0));
        if (Forced is not null || Bakes.MadeHere != bakesBefore) return;
        if (!isTrying)
        {
            // The misses may come in a burst of heavy frames that passes: tried at once, the trial would weigh one way in
            // the burst against another after it, and keep the wrong one for good. Misses while it settles are not counted, so
            // that a scene which stays heavy is still tried.
            if (Chosen != PaintingWay.SideBySide && settling == 0 && longest > Budget && ++misses >= MissesBeforeTrial)
                (settling, misses) = (SettlingFrames, 0);
            return;
        }
        if (trialPainted++ % TurnFrames >= UncountedFrames && countedFrames[(int)way] < CountedFrames)
        {
            var counted = countedFrames[(int)way]++;
            (processorCosts[(int)way][counted], longestCosts[(int)way][counted]) = (processor, longest);
        }
        if (trialPainted >= TurnFrames * tried.Length * Rounds) EndTrial();
    }

    /// <summary>
    /// Keeps the way painted on the main thread alone that took the least processor time of those whose middle frame kept
    /// within the budget; when neither did, the helpers' way if it did, and else the quickest. Helpers always cost more
    /// processor time in all, more than a trial of a few frames may show, so they paint only where one thread cannot. A
    /// way's processor time is its frames' mean without the cheapest and dearest eighth: a frame that the machine slowed
    /// for a moment moves it little, and the busy frames that a player pays for count.
    /// </summary>
    void EndTrial()
    {
        isTrying = false;
        var (cheapest, least, quickest, shortest) = ((PaintingWay?)null, long.MaxValue, PaintingWay.Alone, long.MaxValue);
        var helpersFit = false;
        foreach (var way in tried)
        {
            var frames = countedFrames[(int)way];
            if (frames == 0) continue;
            var (each, span) = (TrimmedMean(processorCosts[(int)way].AsSpan(0, frames)), Middle(longestCosts[(int)way].AsSpan(0, frames)));
            if (span < shortest) (quickest, shortest) = (way, span);
            if (span > Budget) continue;
            if (way == PaintingWay.SideBySide) helpersFit = true;
            else if (each < least) (cheapest, least) = (way, each);
        }
        Chosen = cheapest ?? (helpersFit ? PaintingWay.SideBySide : quickest);
    }

    static long TrimmedMean(Span<long> costs)
    {
        costs.Sort();
        var eighth = costs.Length / 8;
        var (sum, kept) = (0L, costs.Length - 2 * eighth);
        foreach (var cost in costs[eighth..^eighth]) sum += cost;
        return sum / kept;
    }

    static long Middle(Span<long> costs)
    {
        costs.Sort();
        return costs[costs.Length / 2];
    }
}
