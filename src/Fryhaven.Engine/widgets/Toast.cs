namespace Fryhaven.Engine;

public enum ToastPlace { Bottom, Top }

/// <summary>A short message over everything else, on real time. It outlives a scene change; a new one replaces it.</summary>
public sealed class Toast : Component
{
    const float FadeSeconds = 0.2f;

    /// <summary>The text on show, if any.</summary>
    public static string? Current =>
        Stage.Current.Kept.GetAllInChildren<Toast>().LastOrDefault()?.Node.GetInChildren<Label>()?.Text;

    /// <summary>Shows a text as it stands; translate it first.</summary>
    public static void Show(string text, float seconds = 2, ToastPlace place = ToastPlace.Bottom)
    {
        foreach (var old in Stage.Current.Kept.GetAllInChildren<Toast>()) old.Node.Destroy();

        var node = Stage.Current.Kept.AddChild("Toast", new(0, place == ToastPlace.Top ? 740 : -840));
        (node.Layer, node.Opacity) = (int.MaxValue, 0);
        node.Add<Toast>();
        node.Add(new Block { Tint = "#3a1d12ee", CornerRadius = 66 });
        var label = node.AddChild("Toast Text", size: new(2800, 0))
            .Add(new Label { Text = text, FontSize = 63, Weight = Weight.Bold });
        node.Size = label.TextSize + new Vector2(150, 72);
        node.FadeTo(1, FadeSeconds).AndTo(1, seconds).AndTo(0, FadeSeconds).Unscaled().Then(node.Destroy);
    }
}
