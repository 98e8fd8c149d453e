namespace Fryhaven.Engine;

// Where a node is and how its subtree is shown. All lengths are canvas units.
public sealed partial class Node
{
    public Vector2 Position { get; set; }

    /// <summary>A negative x mirrors.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The box that the node's image or label fills; zero leaves them at their own size.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The point of the box that lies at the node's position: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Fades the whole subtree.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Gives the subtree its own layer for drawing and taps: higher is in front, and the scene is on 0.</summary>
    public int? Layer { get; set; }

    /// <summary>Hides whatever part of the subtree lies outside this node's box.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Lets taps fall through the whole subtree.</summary>
    public bool IgnoresTaps { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 WorldPosition
    {
        get => Parent is null ? Position : Parent.ToWorld(Position);
        set => Position = Parent is null ? value : Parent.ToLocal(value);
    }

    public Vector2 WorldScale => Parent is null ? Scale : Scale * Parent.WorldScale;

    public Matrix3x2 LocalMatrix
    {
        get
        {
            if (Rotation == 0) return new(Scale.X, 0, 0, Scale.Y, Position.X, Position.Y);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
        }
    }

    /// <summary>
    /// How far it is drawn from its position, in its parent's space: a scroll view that moves draws its content on whole
    /// pixels, while the game goes by the content's position and taps by where it is drawn.
    /// </summary>
    internal Vector2 DrawnNudge { get; set; }

    /// <summary>The local matrix as the node is drawn.</summary>
    internal Matrix3x2 DrawnMatrix
    {
        get
        {
            var local = LocalMatrix;
            local.Translation += DrawnNudge;
            return local;
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Area Box => BoxOf(Size);

    /// <summary>A box of the given size around the pivot.</summary>
    public Area BoxOf(Vector2 size) => new(-size * Pivot, size * (Vector2.One - Pivot));

    public void SetScale(float both) => Scale = new(both);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing has only one point, its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;
}
