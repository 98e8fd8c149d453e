/*
 * Animates a reward on its way to a counter, without touching any stock. FlyToCounter builds a
 * separate flyer under the UI node, so the caller may hide the original picture straight away. It
 * raises GemsAnimCompleted on take-off rather than on landing, and AnimationManager delays its
 * refresh to match.
 */
namespace Fryhaven.Game.Live;

/// <summary>Flies a reward's picture along a curve to where the player keeps that kind of goods.</summary>
internal static class RewardFlight
{
    /// <summary>
    /// Other waits are tuned to this: 1.1 seconds in AnimationManager, 1.3 in GeneralRewardAnim and
    /// 1.7 in ClaimPopUp. Change them together.
    /// </summary>
    public const float Seconds = 1;

    const float LandingSize = 150;

    /// <summary>
    /// A copy of <paramref name="picture"/> takes off where it stands, trailing sparks, and is gone on arrival.
    /// </summary>
    public static void FlyToCounter(this Image picture, RewardType kind, float delay = 0)
    {
        var (from, to) = (picture.Node.WorldPosition, CounterOf(kind));
        var flyer = UI.instance.Node.Group("Flying Reward").OnLayer(Layers.Rewards + 1);
        flyer.WorldPosition = from;
        flyer.Add(new Particles(new("ui/sparkle")
        {
            PerSecond = 30,
            Speed = (20, 160),
            Scale = (0.5f, 1),
            Tints = [Palette.White, Palette.Gold],
            Trails = true,
            Unscaled = true,
        })
        { PlaysOnEnable = true });
        // Includes the scale of the parents, so the copy starts as large as the picture looks: 540
        // wide at scale 0.7 gives 378, which then shrinks to 150.
        var size = picture.Node.Size.X * picture.Node.WorldScale.X;
        var copy = flyer.Picture(picture.Sprite, default, size).Node;

        // The bend changes sign with the direction, so flights to the left and to the right mirror
        // each other.
        var path = Bezier.Arc(from, to, to.X < from.X ? 0.25f : -0.25f);
        copy.ScaleTo(LandingSize / size, Seconds).Delay(delay).Unscaled();
        Tweens.Value(flyer, 0, 1, Seconds, way => flyer.WorldPosition = path.At(way)).Delay(delay).Eased(Ease.InOutQuad)
            .Unscaled()
            .Then(() =>
            {
                SoundManager.instance.itemRecieveSound();
                flyer.FadeTo(0, 0.25f).Unscaled().Then(flyer.Destroy);
            });
        EventsManager.GemsAnimCompleted();
    }

    static Vector2 CounterOf(RewardType kind)
    {
        var counter = kind switch
        {
            RewardType.Coins => UI.instance.CoinCounter,
            RewardType.Gems => UI.instance.GemCounter,
            RewardType.LifeRv => EnergyHandler.instance?.lifeCountText.Icon().Node,
            _ => UI.instance.stockCounter,
        };
        // Without a counter, for instance when there is no EnergyHandler, the goods fly to half a
        // screen height below the origin.
        return counter?.WorldPosition ?? new(0, -Space.Height / 2);
    }
}
