namespace Fryhaven.Engine;

/// <summary>How a joint stands relative to its rest, and which of its children shows if it is a slot.</summary>
public record struct JointPose(Vector2 Shift, float Turn, Vector2 Stretch, string Look)
{
    /// <summary>The child that a slot shows while no gesture asks for another. A slot without one rests empty.</summary>
    public const string RestingLook = "Resting";

    public static readonly JointPose Rest = new(Vector2.Zero, 0, Vector2.One, RestingLook);

    public readonly JointPose Toward(in JointPose goal, float amount) => new(
        Vector2.Lerp(Shift, goal.Shift, amount),
        float.Lerp(Turn, goal.Turn, amount),
        Vector2.Lerp(Stretch, goal.Stretch, amount),
        goal.Look);
}

/// <summary>
/// One named animation of a <see cref="Puppet"/>. The values of a track are spread evenly over its length and joined by a smooth
/// curve; a single value holds a pose. Joints that it does not mention stay at rest.
/// </summary>
public sealed class Gesture(string name, float seconds)
{
    readonly Dictionary<string, Tracks> joints = [];

    public string Name => name;
    public float Seconds => seconds;

    public Gesture X(string joint, params float[] units) => Set(joint, tracks => tracks.X = units);
    public Gesture Y(string joint, params float[] units) => Set(joint, tracks => tracks.Y = units);
    public Gesture Turn(string joint, params float[] degrees) => Set(joint, tracks => tracks.Turn = degrees);
    public Gesture Width(string joint, params float[] factors) => Set(joint, tracks => tracks.Width = factors);
    public Gesture Height(string joint, params float[] factors) => Set(joint, tracks => tracks.Height = factors);
    public Gesture Size(string joint, params float[] factors) => Width(joint, factors).Height(joint, factors);

    /// <summary>Shows one child of a slot between two fractions of the gesture. Of two that overlap, the later wins.</summary>
    public Gesture Show(string slot, string look, float from = 0, float to = 1) =>
        Set(slot, tracks => tracks.Looks.Add((look, from, to)));

    public JointPose PoseOf(string joint, float progress)
    {
        if (!joints.TryGetValue(joint, out var tracks)) return JointPose.Rest;

        var shown = JointPose.RestingLook;
        foreach (var (look, from, to) in tracks.Looks)
            if (progress >= from && progress <= to) shown = look;

        return new(
            new(Sample(tracks.X, progress), Sample(tracks.Y, progress)),
            Sample(tracks.Turn, progress),
            new(Sample(tracks.Width, progress), Sample(tracks.Height, progress)),
            shown);
    }

    Gesture Set(string joint, Action<Tracks> change)
    {
        if (!joints.TryGetValue(joint, out var tracks)) joints[joint] = tracks = new();
        change(tracks);
        return this;
    }

    static float Sample(float[] values, float progress)
    {
        if (values.Length == 1) return values[0];

        var place = progress * (values.Length - 1);
        var index = Math.Min((int)place, values.Length - 2);
        var t = place - index;
        var rise = values[index + 1] - values[index];
        return values[index] + rise * t * t * (3 - 2 * t)
            + t * (1 - t) * (SlopeAt(values, index) * (1 - t) - SlopeAt(values, index + 1) * t);
    }

    // Flat at the ends and at every turning point, so a limb never swings past its keys.
    static float SlopeAt(float[] values, int index)
    {
        if (index == 0 || index == values.Length - 1) return 0;
        var (before, after) = (values[index] - values[index - 1], values[index + 1] - values[index]);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    sealed class Tracks
    {
        public float[] X = [0], Y = [0], Turn = [0], Width = [1], Height = [1];
        public readonly List<(string Look, float From, float To)> Looks = [];
    }
}
