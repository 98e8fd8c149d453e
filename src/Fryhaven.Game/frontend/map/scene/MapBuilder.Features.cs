namespace Fryhaven.Game.Frontend;

// Where the shop, the rewards and the live events join a map. Each brings its own builder and takes one line here.
internal sealed partial class MapBuilder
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
        const float LotReach = 420;
        // A loop over the levels rather than a query over their stops, which would first be compiled as the map loads.
        var (first, last) = (plan.Districts[0].FirstLevel, plan.Districts[^1].LastLevel);
        var near = layout.Levels[Math.Clamp(levels.levelsDone + 1, first, last)].X;

        // What stands on the lot is tall enough to reach the side columns. Where the map opens, the lot stands wholly
        // between them or off the screen, unless no stop allows it.
        levels.ScrollToProgress();
        var (inner, half) = (RightDock.Node.WorldPosition.X + RightDock.across.X + ColumnReach.Min.X, Space.Width / 2);
        Vector2? foot = null, opening = null;
        foreach (var district in plan.Districts)
        {
            for (var level = district.FirstLevel; level <= district.LastLevel; level++)
            {
                var stop = layout.Levels[level];
                if (stop.Y <= 595 || !layout.Stretches.TrueForAll(stretch => IsClearOf(stretch, stop.X)) || !IsClearOfSigns(stop.X))
                    continue;
                if (foot is not { } best || MathF.Abs(stop.X - near) < MathF.Abs(best.X - near)) foot = stop;
                var x = landscape.Road.ToWorld(RoadLayout.InLayer(stop)).X;
                var clear = (x - LotReach >= -inner && x + LotReach <= inner) || x + LotReach <= -half || x - LotReach >= half;
                if (clear && (opening is not { } open || MathF.Abs(stop.X - near) < MathF.Abs(open.X - near))) opening = stop;
            }
        }
        var lot = (opening ?? foot)!.Value with { Y = 478 };
        scatter.Reserve(lot + new Vector2(0, 30), 250, 200);
        return landscape.Road.Group(name, RoadLayout.InLayer(lot));

        static bool IsClearOf(RoadLayout.Stretch stretch, float x) =>
            MathF.Abs(x - stretch.Building.X) > 300 && MathF.Abs(x - stretch.End) > 200;

        // The signs at both ends of the road, which lead to the other worlds, stand wholly beside it.
        bool IsClearOfSigns(float x) => MathF.Abs(x - layout.RoadEnd.X) > LotFromSign
            && (plan.World is not > 1 || MathF.Abs(x - PreviousWorldSignX) > LotFromSign);
    }
}
