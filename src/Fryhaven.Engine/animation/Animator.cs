namespace Fryhaven.Engine;

/// <summary>Plays one clip at a time on its node and the nodes below, while its node is active.</summary>
public class Animator(params Clip[] clips) : Component
{
    readonly List<Node> targets = [];
    readonly Dictionary<Node, Vector2> restPositions = [];
    float time;
    float calledUpTo;
    int plays;

    public List<Clip> Clips { get; } = [.. clips];
    public Clip? Playing { get; private set; }
    public float Speed { get; set; } = 1;
    public bool Unscaled { get; set; }

    /// <summary>Starts the first clip whenever the node is activated.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Hears the clip's name at its end, and at the end of each loop.</summary>
    public Action<string>? Completed { get; set; }

    public void Play(string name) =>
        Play(Clips.Find(clip => clip.Name == name) ?? throw new InvalidOperationException($"{Node} has no clip \"{name}\""));

    /// <summary>Starts a clip from its beginning.</summary>
    public void Play(Clip clip)
    {
        (Playing, time, calledUpTo) = (clip, 0, -1);
        plays++;
        targets.Clear();
        foreach (var track in clip.Tracks)
        {
            var target = track.Node == "" ? Node : Node.Find(track.Node)
                ?? throw new InvalidOperationException($"{Node} has no \"{track.Node}\"");
            restPositions.TryAdd(target, target.Position);
            targets.Add(target);
        }
        Pose(clip);
    }

    public void StopPlaying() => Playing = null;

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play(Clips[0]);
    }

    protected override void OnFrame()
    {
        if (Playing is not { } clip) return;
        var step = (Unscaled ? Clock.RealDelta : Clock.Delta) * Speed;
        if (step == 0) return;
        time += step;
        var (play, from, ended) = (plays, calledUpTo, time >= clip.Seconds - FrameClock.Slack);
        calledUpTo = ended ? clip.Seconds : time + FrameClock.Slack;
        var upTo = calledUpTo;
        var overshoot = time - clip.Seconds;
        if (ended) time = clip.Seconds;
        Pose(clip);
        if (ended) (time, calledUpTo, Playing) = (overshoot, -1, clip.Loops ? clip : null);

        // An event that hides the node does not cancel those due with it; one that starts another clip does.
        foreach (var (at, call) in clip.Events)
            if (at > from && at <= upTo && plays == play) Log.Guard(Node, call);
        if (ended && plays == play) Completed?.Invoke(clip.Name);
    }

    void Pose(Clip clip)
    {
        for (var i = 0; i < targets.Count; i++)
        {
            var (node, value) = (targets[i], clip.Tracks[i].At(time));
            switch (clip.Tracks[i].Channel)
            {
                case Channel.X: node.X = value; break;
                case Channel.Y: node.Y = value; break;
                case Channel.OffsetX: node.X = restPositions[node].X + value; break;
                case Channel.OffsetY: node.Y = restPositions[node].Y + value; break;
                case Channel.Scale: node.SetScale(value); break;
                case Channel.ScaleX: node.Scale = node.Scale with { X = value }; break;
                case Channel.ScaleY: node.Scale = node.Scale with { Y = value }; break;
                case Channel.Rotation: node.Rotation = value; break;
                case Channel.Opacity: node.Opacity = value; break;
                case Channel.Active: node.Active = value > 0.5f; break;
            }
        }
    }
}
