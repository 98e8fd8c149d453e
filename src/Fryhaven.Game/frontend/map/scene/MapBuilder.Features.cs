namespace Fryhaven.Game.Frontend;

// Where the shop, the rewards and the live events join a map. Each brings its own builder and takes one line here.
public sealed partial class MapBuilder
{
    /// <summary>
    /// Whatever is added here has its first frame after the screen's and before the hub's, in the order of these lines.
    /// Dialogs hang under the screen's dialog parent, and buttons go into the docks.
    /// </summary>
    void AddFeatures()
    {
        RewardPopUps.AddTo(Screen);

        if (!plan.IsEvent)
        {
            RaceScreen.AddTo(this);
            StreakScreen.AddTo(this);
        }

        RewardScreens.AddTo(this);
        ShopScreen.AddTo(this);
        HappinessScreen.AddTo(this);
        CupcakeScreens.AddTo(this);
    }

    /// <summary>
    /// A plot behind the road, near where the player is, kept free of props: 690 wide and 690 high, standing on its origin.
    /// </summary>
    public Node AddLot(string name)
    {
        var progress = Math.Clamp(levels.levelsDone + 1, layout.Levels.Keys.Min(), layout.Levels.Keys.Max());
        var foot = layout.Levels.Values
            .Where(stop => stop.Y > 595 && layout.Stretches.TrueForAll(stretch => IsClearOf(stretch, stop.X)))
            .MinBy(stop => MathF.Abs(stop.X - layout.Levels[progress].X)) with
        { Y = 478 };
        scatter.Reserve(foot + new Vector2(0, 30), 250, 200);
        return landscape.Road.Group(name, RoadLayout.InLayer(foot));

        static bool IsClearOf(RoadLayout.Stretch stretch, float x) =>
            MathF.Abs(x - stretch.Building.X) > 300 && MathF.Abs(x - stretch.End) > 200;
    }
}
