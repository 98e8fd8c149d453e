using System.Runtime.InteropServices;

namespace Fryhaven.Tools;

/// <summary>How fast a player's hand and eye are.</summary>
public sealed record Player(string Name, float TapsPerSecond, float ReactionSeconds)
{
    public static readonly Player Steady = new("steady", 2.5f, 0.4f);
    public static readonly Player Slow = new("slow", 1, 0.4f);
    public static readonly Player Idle = new("idle", 0, 0);

    public static readonly Player[] All = [Steady, Slow, Idle];
}

/// <summary>How a star went.</summary>
public sealed record Outcome(bool Won, string Ending, int Progress, int Target, int Coins, float Seconds, int Taps, string[] Served)
{
    public override string ToString() => $"{Ending}, {Progress} of {Target}, {Seconds:0} s, {Taps} taps, {Coins} coins";
}

/// <summary>
/// Plays the open kitchen until its star is decided. It reads the scene, but acts only by taps that go through hit-testing,
/// no faster than its <see cref="Player"/> and only on what it has seen for that player's reaction time. It takes no help.
/// </summary>
public sealed class Autoplayer(Headless game, Player player)
{
    const int FramesBetweenLooks = 4;
    const int FramesInDoubleTap = 8;

    readonly Table table = game.Find<Table>();
    readonly HashSet<string> served = [];
    readonly Sight<Move> moves = new();
    readonly Sight<Vector2> spots = new();
    long handFreeAt;
    int taps;

    /// <summary>Called after every look, for whoever wants to watch.</summary>
    public Action? Looked { get; init; }

    bool IsDecided => table.isGameCompleted || table.isCallforSecondChanceGone;

    public Outcome Play(float atMostSeconds = 400)
    {
        var (cook, start) = (new Cook(table), Clock.RealTime);
        while (!IsDecided && Clock.RealTime - start < atMostSeconds)
        {
            if (player.TapsPerSecond > 0) Act(cook);
            Looked?.Invoke();
            game.Step(FramesBetweenLooks);
        }

        var ending = table.isCallforSecondChanceGone ? $"broke {(SideTarget)table.sideTarget}"
            : !table.isGameCompleted ? "never ended"
            : table.Progress < table.Target ? "fell short" : "won";
        var coins = table.currentCoins + table.getComboCoins();
        return new(ending == "won", ending, table.Progress, table.Target, coins, Clock.RealTime - start, taps, [.. served]);
    }

    void Act(Cook cook)
    {
        var lesson = Tutorial.instance.IfAlive();
        var wanted = lesson?.WantedTap;
        var moves = lesson is { IsShowing: true } || wanted is not null ? [] : Unpause() ?? cook.Moves();
        this.moves.Notice(CollectionsMarshal.AsSpan(moves));
        spots.Notice(wanted is { } spot ? [spot] : []);
        if (Clock.Frame < handFreeAt) return;

        if (wanted is { } at && HasSunkIn(spots, at)) Tap(at);
        var hasLooked = false;
        foreach (var move in moves)
        {
            if (!HasSunkIn(this.moves, move)) continue;
            // Until a tap, the screen stays as it was.
            var found = game.SpotOn(move.Target, asBefore: hasLooked);
            hasLooked = true;
            if (found is not { } point) continue;
            if (move.Target.TryGet<OrderServingScript>() is { } dish && !move.IsDouble) served.Add(dish.idOfProduct);
            Tap(point);
            if (!move.IsDouble) return;
            game.Step(FramesInDoubleTap);
            Tap(point);
            return;
        }
    }

    // One lesson leaves the player in the pause dialog.
    List<Move>? Unpause() => Clock.TimeScale == 0 && game.CanTap("Continue")
        ? [new(game.Tappables().Find(button => button.Node.Name.StartsWith("Continue")).Node)]
        : null;

    bool HasSunkIn<T>(Sight<T> sight, T thing) where T : notnull =>
        Clock.Frame - sight.Since(thing) >= MathF.Round(player.ReactionSeconds * Stage.FramesPerSecond);

    /// <summary>What is still in sight keeps the frame it was first seen; the rest is forgotten.</summary>
    sealed class Sight<T> where T : notnull
    {
        Dictionary<T, long> inSightSince = [], lastSight = [];

        public void Notice(ReadOnlySpan<T> things)
        {
            lastSight.Clear();
            foreach (var thing in things) lastSight.TryAdd(thing, inSightSince.GetValueOrDefault(thing, Clock.Frame));
            (inSightSince, lastSight) = (lastSight, inSightSince);
        }

        public long Since(T thing) => inSightSince[thing];
    }

    // The second half of a double tap comes early, and the hand then rests for both.
    void Tap(Vector2 point)
    {
        handFreeAt = Math.Max(handFreeAt, Clock.Frame) + (int)MathF.Round(Stage.FramesPerSecond / player.TapsPerSecond);
        taps++;
        game.Stage.Pointer.Press(point);
        game.Stage.Pointer.Release(point);
    }
}
