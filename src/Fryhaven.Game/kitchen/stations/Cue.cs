namespace Fryhaven.Game.Kitchen;

/// <summary>A lesson step that a station asks the tutorial for when something happens to it on one level.</summary>
public sealed record Cue(int Level, string Step, CueRule Rules = CueRule.None)
{
    /// <summary>A stored flag that must be 1 before the step is sent.</summary>
    public string? AfterFlag { get; init; }

    /// <summary>A stored flag that must still be 0, so that a step is not sent again once it has been shown.</summary>
    public string? WhileUnset { get; init; }

    /// <summary>Only for this ingredient, where a station handles more than one.</summary>
    public string? Food { get; init; }

    public static Cue[] Each(CueRule rules, params (int Level, string Step)[] steps) =>
        Array.ConvertAll(steps, step => new Cue(step.Level, step.Step, rules));
}

[Flags]
public enum CueRule
{
    None = 0,

    /// <summary>Only from a station that a new player has (unlock number 0).</summary>
    FirstStation = 1,

    /// <summary>Only on the level's first star.</summary>
    FirstStar = 2,

    /// <summary>At most once while the level is played.</summary>
    Once = 4,

    /// <summary>As an order would send it: only such a call starts a lesson, the others move it on.</summary>
    AsCustomer = 8,
}
