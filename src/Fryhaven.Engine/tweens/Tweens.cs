/*
 * Each starter wraps a property in a read and a write function, packs its value into a Vector4 and
 * builds a Tween, whose constructor hands it to the stage's runner. Nothing is read or written at
 * that moment: the runner's Advance does so in later frames, once the delay is over. The control
 * methods find tweens by the target they were started on and act on those present at the time of
 * the call.
 */
namespace Fryhaven.Engine;

/// <summary>Starts and controls tweens. A node and its image are different targets.</summary>
public static class Tweens
{
    static TweenRunner Runner => Stage.Current.Tweens;

    /// <summary>Moves to a point of the canvas.</summary>
    public static Tween MoveTo(this Node node, Vector2 world, float seconds) =>
        Pair(node, () => node.WorldPosition, value => node.WorldPosition = value, world, seconds);

    /// <summary>
    /// Each write reads the position afresh and replaces X alone, so a MoveYTo can run on the same
    /// node at the same time.
    /// </summary>
    public static Tween MoveXTo(this Node node, float worldX, float seconds) =>
        Number(node, () => node.WorldPosition.X, x => node.WorldPosition = node.WorldPosition with { X = x }, worldX, seconds);

    public static Tween MoveYTo(this Node node, float worldY, float seconds) =>
        Number(node, () => node.WorldPosition.Y, y => node.WorldPosition = node.WorldPosition with { Y = y }, worldY, seconds);

    public static Tween MoveLocalTo(this Node node, Vector2 local, float seconds) =>
        Pair(node, () => node.Position, value => node.Position = value, local, seconds);

    public static Tween MoveLocalXTo(this Node node, float x, float seconds) =>
        Number(node, () => node.X, value => node.X = value, x, seconds);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        Number(node, () => node.Y, value => node.Y = value, y, seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Pair(node, () => node.Scale, value => node.Scale = value, scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>
    /// Degrees are blended as plain numbers, with no shorter way round: from 350 to 10 it turns
    /// back through 180.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Number(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds);

    /// <summary>Fades a whole subtree.</summary>
    public static Tween FadeTo(this Node node, float opacity, float seconds) =>
        Number(node, () => node.Opacity, value => node.Opacity = value, opacity, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Number(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween TintTo(this Graphic graphic, Color tint, float seconds) =>
        new(graphic, () => graphic.Tint.ToVector(), value => graphic.Tint = Color.FromVector(value), tint.ToVector(), seconds);

    /// <summary>
    /// Fill clamps to 0 to 1, so the overshoot of an ease such as OutBack does not show on a fill
    /// that ends at 1.
    /// </summary>
    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Number(image, () => image.Fill, value => image.Fill = value, fill, seconds);

    /// <summary>Tweens a plain number for as long as its owner lives.</summary>
    public static Tween Value(ILiving owner, float from, float to, float seconds, Action<float> show) =>
        Number(owner, () => from, show, to, seconds);

    /// <summary>
    /// Paused tweens and those still in their delay count too.
    /// </summary>
    public static bool IsTweening(this ILiving target) => Runner.Any(target);
    /// <summary>
    /// Leaves the value where it stands and does not call the Then callbacks.
    /// </summary>
    public static void KillTweens(this ILiving target) => Runner.Each(target, static tween => tween.Kill());
    /// <summary>
    /// Endless loops go on, and a yoyo with an even count ends on its start value. Tweens that a
    /// Then callback starts are not completed along with these.
    /// </summary>
    public static void CompleteTweens(this ILiving target) => Runner.Each(target, static tween => tween.Complete());
    public static void PauseTweens(this ILiving target) => Runner.Each(target, static tween => tween.IsPaused = true);
    public static void ResumeTweens(this ILiving target) => Runner.Each(target, static tween => tween.IsPaused = false);
    /// <summary>
    /// A tween that has not yet shown anything has no start value to write back. After ResumeTweens
    /// the delay runs again.
    /// </summary>
    public static void RewindTweens(this ILiving target) => Runner.Each(target, static tween => tween.Rewind());

    /// <summary>
    /// The number fills all four components and X is read back, so AndTo with a plain number fits
    /// these tweens.
    /// </summary>
    static Tween Number(ILiving target, Func<float> read, Action<float> write, float end, float seconds) =>
        new(target, () => new(read()), value => write(value.X), new(end), seconds);

    /// <summary>
    /// Only X and Y count here; AndTo with a plain number sends both to that number.
    /// </summary>
    static Tween Pair(ILiving target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        new(target, () => new(read(), 0, 0), value => write(new(value.X, value.Y)), new(end, 0, 0), seconds);
}
