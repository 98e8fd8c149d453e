namespace Fryhaven.Game.Look;

/// <summary>
/// The three styles of text. Each translates its phrase and shrinks to fit its lines, never below a readable size.
/// Without a width, a text keeps inside its parent's box, if that has one.
/// </summary>
internal static class Texts
{
    /// <summary>Still 14 pixels of a 1280x720 window on a dialog that rests at 0.95.</summary>
    public const float Smallest = 45;

    /// <summary>White with a dark outline: reads on anything.</summary>
    public static Label Title(this Node parent, string phrase, Xy at = default, float size = 84, float width = 0, int lines = 1)
    {
        var title = Write(parent, phrase, at, size, width, lines).Colored(Palette.White);
        title.OutlineColor = Palette.Ink;
        title.OutlineWidth = 2 + size / 11;
        return title;
    }

    /// <summary>Dark brown, for cream and tan surfaces.</summary>
    public static Label Text(this Node parent, string phrase, Xy at = default, float size = 72, float width = 0, int lines = 1) =>
        Write(parent, phrase, at, size, width, lines).Colored(Palette.Ink);

    /// <summary>Smaller and paler, for explanations.</summary>
    public static Label Note(this Node parent, string phrase, Xy at = default, float size = 56, float width = 0, int lines = 1)
    {
        var note = Write(parent, phrase, at, size, width, lines).Colored(Palette.SoftInk);
        note.Weight = Weight.Bold;
        return note;
    }

    /// <summary>Starts the text at its position instead of centring it there.</summary>
    public static Label Left(this Label label) => Anchor(label, Align.Left, 0);

    /// <summary>Ends the text at its position.</summary>
    public static Label Right(this Label label) => Anchor(label, Align.Right, 1);

    static Label Write(Node parent, string phrase, Xy at, float size, float width, int lines)
    {
        size = MathF.Max(size, Smallest);
        var node = parent.AddChild(phrase == "" ? "Text" : $"{phrase} Text", at, new(width, lines * size * 1.25f + 2));
        var label = node.Add(new Lettering { FontSize = size, SmallestSize = Smallest, FillsParent = width == 0 });
        label.Phrase = phrase;
        label.FitParent();
        return label;
    }

    static Label Anchor(Label label, Align align, float pivot)
    {
        label.Align = align;
        label.Node.Pivot = new(pivot, 0.5f);
        (label as Lettering)?.FitParent();
        return label;
    }

    sealed class Lettering : Label
    {
        public bool FillsParent { get; init; }

        public void FitParent()
        {
            if (!FillsParent || Node.Parent is not { Size.X: > 0 } parent) return;
            var inner = parent.Box.Grow(-MathF.Min(90, parent.Size.X / 16));
            var (left, right) = (Node.X - inner.Min.X, inner.Max.X - Node.X);
            var room = Align switch { Align.Left => right, Align.Right => left, _ => 2 * MathF.Min(left, right) };
            Node.Size = Node.Size with { X = MathF.Max(0, room) };
        }
    }
}
