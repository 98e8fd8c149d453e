namespace Fryhaven.Tools;

/// <summary>The plan of every restaurant. After changing one, run <c>levels</c> and then <c>autoplay</c>.</summary>
public static class Plans
{
    public static readonly Plan[] All =
    [
        new(0, (1, 0.7f), (4, 0.9f), (10, 1.05f))
        {
            Appetite = (0.25f, 0.6f),
            FirstStars = new()
            {
                [1] = new("T0_A1", "T0_B1") { OnlyThose = true, Customers = 10, Target = Target.Coins },
                [2] = new("T0_B2") { Target = Target.Coins },
                [5] = new("T0_B4"),
                [6] = new() { Target = Target.Likes },
                [7] = new(),
                // Every last dish must be sold, unless the donut has been upgraded.
                [8] = new() { Target = Target.Coins, Share = 1 },
                [9] = new(),
            },
        },
        new(1, (11, 0.7f), (15, 0.85f), (21, 1.2f), (30, 1.35f))
        {
            FirstStars = new()
            {
                [11] = new("T1_A1", "T1_B1", "T1_D1", "T1_C1") { OnlyThose = true, Customers = 16, Target = Target.Coins },
                [13] = new("T1_A2"),
                [14] = new("T1_B2") { Target = Target.Coins },
                [15] = new("T1_A3"),
                [16] = new() { Target = Target.Likes },
                [17] = new("T1_B3") { Target = Target.Coins },
                [20] = new() { Customers = 16 },
            },
        },
        new(2, (31, 0.65f), (36, 1.05f), (42, 1.25f), (50, 1.4f))
        {
            FirstStars = new()
            {
                [31] = new("T2_A1", "T2_B1", "T2_C1", "T2_D1") { OnlyThose = true, Customers = 7, Target = Target.Coins },
                [33] = new("T2_A2"),
                [34] = new("T2_B2") { Target = Target.Coins },
                [35] = new("T2_A3"),
                [37] = new("T2_B3") { Target = Target.Coins },
            },
        },
        new(3, (51, 0.27f), (52, 0.3f), (54, 0.5f), (56, 0.53f), (57, 0.66f), (63, 0.82f), (70, 1.02f), (76, 1.3f), (90, 1.45f))
        {
            // At first the one slow pot sets the pace, however quick the hands.
            Appetite = (0.3f, 0.85f),
            FirstStars = new()
            {
                [51] = new("T3_A1", "T3_E1") { OnlyThose = true, Customers = 6, Target = Target.Coins },
                [53] = new("T3_B1"),
                [55] = new("T3_D1") { Target = Target.Coins },
                [56] = new("T3_C1"),
                [58] = new("T3_A2") { Target = Target.Coins },
                [59] = new("T3_D2"),
                [61] = new("T3_C2") { Target = Target.Likes },
                [63] = new("T3_B2"),
                [65] = new("T3_A3") { Target = Target.Coins },
                [67] = new("T3_D3"),
                [69] = new("T3_C3") { Target = Target.Likes },
                [71] = new("T3_D4"),
                [73] = new("T3_B3") { Target = Target.Coins },
                [75] = new("T3_C4"),
            },
        },
        // The ice-cream stand's kitchen is whole from its first level, so its dishes come in one by one here.
        new(102, (16, 0.35f), (18, 0.4f), (19, 0.55f), (21, 0.9f), (25, 1.05f), (30, 1.2f))
        {
            // One machine, one press and a long pour: a customer at first mostly wants one thing.
            Appetite = (0.2f, 0.8f),
            Brings = new()
            {
                ["TC_A2"] = 17, ["TC_S1"] = 18, ["TC_S2"] = 18, ["TC_S3"] = 19, ["TC_A3"] = 20, ["TC_A5"] = 21, ["TC_D1"] = 22,
                ["TC_A4"] = 24, ["TC_A6"] = 25, ["TC_A7"] = 26, ["TC_A8"] = 27,
            },
            FirstStars = new()
            {
                [16] = new() { Customers = 10, Target = Target.Coins },
            },
        },
    ];
}
