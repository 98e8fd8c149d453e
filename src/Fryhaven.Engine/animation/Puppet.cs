namespace Fryhaven.Engine;

/// <summary>
/// A jointed figure: nodes beneath this one, moved by named <see cref="Gesture"/>s that blend into each other.
/// A frame only winds its clock; the joints are posed when somebody looks, so an unwatched puppet costs next to nothing.
/// A slot that comes to show another child takes the new pose at once, since what it showed before has no place to blend from.
/// </summary>
public sealed class Puppet(IReadOnlyList<Gesture> gestures) : Posed
{
    const float BlendSeconds = 0.22f;

    readonly List<(Node Node, Vector2 Home, bool IsSlot)> joints = [];
    Gesture gesture = gestures[0];
    Gesture? previous;
    float progress, previousProgress, blend = 1;
    bool finished, posed;

    /// <summary>Raised at the end of every run through the gesture, looping or not.</summary>
    public event Action? Completed;

    public string Current => gesture.Name;
    public bool Loop { get; set; } = true;
    public float Speed { get; set; } = 1;

    /// <summary>Keeps moving while the game is frozen.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Adds a node that gestures move by its name. Joints that share a name move alike.</summary>
    public Node AddJoint(Node parent, string name, Vector2 at = default) => Register(parent.AddChild(name, at), isSlot: false);

    /// <summary>Adds a joint that shows one of its children at a time: the one whose name the gesture asks for.</summary>
    public Node AddSlot(Node parent, string name, Vector2 at = default) => Register(parent.AddChild(name, at), isSlot: true);

    /// <summary>Starts a gesture. Asking for the one that is still running lets it run on.</summary>
    public void Play(string name)
    {
        if (name == gesture.Name && !finished) return;
        var next = Find(name);
        (previous, previousProgress, blend) = (gesture, progress, IsRunning ? 0 : 1);
        (gesture, progress, finished, posed) = (next, 0, false, false);
    }

    protected override void OnFrame()
    {
        var seconds = (Unscaled ? Clock.RealDelta : Clock.Delta) * Speed;
        if (finished || seconds <= 0) return;

        posed = false;
        blend = MathF.Min(1, blend + seconds / BlendSeconds);
        progress += seconds / gesture.Seconds;
        if (progress < 1) return;

        (progress, finished) = Loop ? (progress % 1, false) : (1, true);
        Completed?.Invoke();
    }

    /// <summary>
    /// Brings the joints up to date with the clock. A figure keeps its pose while the new one would move none of its
    /// pictures by as much as <see cref="SmallMoves.Least"/>: a slow breath then takes a new pose every few frames, and only then
    /// is the figure painted again. A slot that comes to show another child, or a quicker move, takes the new pose at once,
    /// and so does every joint when asked for the pose <paramref name="exactly"/>.
    /// </summary>
    protected internal override void Pose(bool exactly)
    {
        if (posed && !(exactly && isBehind)) return;
        posed = true;
        if (reaches.Length != joints.Count)
            (reaches, poses) = ([.. joints.Select(joint => SmallMoves.Reach(joint.Node, Matrix3x2.Identity))], new JointPose[joints.Count]);
        var (moves, toCanvas) = (!hasPosed || exactly, SmallMoves.ScaleOf(Node.WorldMatrix));
        for (var j = 0; j < joints.Count; j++)
        {
            var (node, home, isSlot) = joints[j];
            var pose = gesture.PoseOf(node.Name, progress);
            if (blend < 1 && previous!.PoseOf(node.Name, previousProgress) is var before && before.Look == pose.Look)
                pose = before.Toward(pose, blend * blend * (3 - 2 * blend));
            poses[j] = pose;
            moves = moves || (isSlot && !Shows(node, pose.Look)) || Move(node, home, pose, reaches[j]) * toCanvas >= SmallMoves.Least;
        }
        (isBehind, hasPosed) = (!moves, true);
        if (!moves) return;
        for (var j = 0; j < joints.Count; j++)
        {
            var ((node, home, isSlot), pose) = (joints[j], poses[j]);
            (node.Position, node.Rotation, node.Scale) = (home + pose.Shift, pose.Turn, pose.Stretch);
            if (!isSlot) continue;
            for (var i = 0; i < node.Children.Count; i++) node[i].Active = node[i].Name == pose.Look;
        }
    }

    /// <summary>Of each joint, how far its farthest picture reaches from it, in its own space.</summary>
    float[] reaches = [];

    /// <summary>The pose of each joint worked out in a frame, before it is taken.</summary>
    JointPose[] poses = [];

    /// <summary>Whether it has taken a pose yet, and whether it stands where the clock had it a little earlier.</summary>
    bool hasPosed, isBehind;

    static bool Shows(Node slot, string look)
    {
        for (var i = 0; i < slot.Children.Count; i++)
            if (slot[i].Active != (slot[i].Name == look)) return false;
        return true;
    }

    /// <summary>About how far a pose takes the farthest picture of a joint from where it stands, in its parent's space.</summary>
    static float Move(Node joint, Vector2 home, in JointPose pose, float reach) =>
        SmallMoves.Of(home + pose.Shift - joint.Position, pose.Turn - joint.Rotation, pose.Stretch - joint.Scale, reach);

    Node Register(Node joint, bool isSlot)
    {
        joints.Add((joint, joint.Position, isSlot));
        posed = false;
        return joint;
    }

    Gesture Find(string name)
    {
        for (var i = 0; i < gestures.Count; i++)
            if (gestures[i].Name == name) return gestures[i];
        throw new ArgumentException($"{Node} has no gesture called \"{name}\"", nameof(name));
    }
}
