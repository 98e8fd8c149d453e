namespace Fryhaven.Engine;

/// <summary>The game's clocks: scaled time for play, real time for dialogs, and the wall clock for dates.</summary>
public static class Clock
{
    static FrameClock Frames => Stage.Current.Time;

    /// <summary>0 freezes everything that runs on scaled time.</summary>
    public static float TimeScale
    {
        get => Frames.Scale;
        set => Frames.Scale = MathF.Max(0, value);
    }

    public static float Time => (float)Frames.Scaled;
    public static float RealTime => (float)Frames.Real;

    /// <summary>Scaled seconds since the last frame.</summary>
    public static float Delta => Frames.Delta;
    public static float RealDelta => Frames.RealDelta;
    public static long Frame => Frames.Frame;

    public static DateTime Now => DateTime.SpecifyKind(Stage.Current.Host.WallClock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Stage.Current.Host.WallClock.GetUtcNow().UtcDateTime;
}

/// <summary>The game's seeded randomness.</summary>
public static class Dice
{
    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : Stage.Current.Dice.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Stage.Current.Dice.NextSingle();
}

sealed class FrameClock
{
    /// <summary>Absorbs rounding, so that fifty frames are never a hair short of a second.</summary>
    public const float Slack = 0.0005f;

    double unstepped;

    public float Scale { get; set; } = 1;
    public double Scaled { get; private set; }
    public double Real { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public long Frame { get; private set; }

    public double Read(bool realTime) => realTime ? Real : Scaled;

    public void Advance(float realSeconds)
    {
        Frame++;
        Real += RealDelta = realSeconds;
        Scaled += Delta = realSeconds * Scale;
        unstepped += Delta;
    }

    public bool TakeFixedStep()
    {
        if (unstepped < Stage.FrameSeconds - Slack) return false;
        unstepped -= Stage.FrameSeconds;
        return true;
    }
}
