namespace Fryhaven.Game.Look;

/// <summary>A position or size in canvas units, so that a layout can say (x, y) as well as pass a vector.</summary>
public readonly record struct Xy(float X, float Y)
{
    public static implicit operator Xy((float X, float Y) pair) => new(pair.X, pair.Y);
    public static implicit operator Xy(Vector2 vector) => new(vector.X, vector.Y);
    public static implicit operator Vector2(Xy xy) => new(xy.X, xy.Y);
}

/// <summary>Where things go in rows and grids centred on their parent.</summary>
internal static class Place
{
    public static float Row(int index, int count, float step) => (index - (count - 1) / 2f) * step;

    /// <summary>From the top down.</summary>
    public static float Column(int index, int count, float step) => -Row(index, count, step);

    public static Vector2 Grid(int index, int count, int columns, Xy step) =>
        new(Row(index % columns, columns, step.X), Column(index / columns, (count + columns - 1) / columns, step.Y));

    /// <summary>A group whose active children stand side by side, centred, however many of them come and go.</summary>
    public static Node Lineup(this Node parent, string name, Xy at, float gap = 48) =>
        parent.AddChild(name, at).Add(new Lineup(gap)).Node;
}

sealed class Lineup(float gap) : Component
{
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var width = -gap;
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node[i].Active) width += Node[i].Size.X + gap;

        var left = -width / 2;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (!Node[i].Active) continue;
            Node[i].X = left + Node[i].Size.X / 2;
            left += Node[i].Size.X + gap;
        }
    }
}
