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
        new(4, (91, 0.4f), (93, 0.5f), (97, 0.5f), (106, 0.7f), (111, 0.95f), (112, 1.05f), (120, 1.3f), (130, 1.5f))
        {
            // One baker and one oven: until they are upgraded, the cakes set the pace.
            Appetite = (0.3f, 0.85f),
            FirstStars = new()
            {
                [91] = new("T4_A1", "T4_B1", "T4_D1") { OnlyThose = true, Customers = 8, Target = Target.Coins },
                [93] = new("T4_C1"),
                [94] = new("T4_E1") { Target = Target.Coins },
                [97] = new("T4_A2"),
                [99] = new("T4_B2") { Target = Target.Coins },
                [101] = new("T4_A3"),
                [103] = new("T4_B3") { Target = Target.Likes },
                [105] = new("T4_A4"),
                [107] = new("T4_B4") { Target = Target.Coins },
                [109] = new("T4_A5"),
                [110] = new("T4_B5") { Target = Target.Coins },
                [112] = new("T4_A6"),
                [114] = new("T4_B6") { Target = Target.Likes },
                [116] = new("T4_A7"),
                [118] = new("T4_B7") { Target = Target.Coins },
            },
        },
        new(5, (131, 0.45f), (133, 0.55f), (139, 0.8f), (147, 1.02f), (150, 1.03f), (156, 1.18f), (170, 1.45f))
        {
            Appetite = (0.35f, 0.8f),
            FirstStars = new()
            {
                [131] = new("T5_A1", "T5_B1", "T5_C1", "T5_D1") { OnlyThose = true, Customers = 8, Target = Target.Coins },
                [133] = new("T5_A2"),
                [135] = new("T5_B2") { Target = Target.Coins },
                [137] = new("T5_C2"),
                [139] = new("T5_A5") { Target = Target.Coins },
                [141] = new("T5_B3"),
                [143] = new("T5_C3") { Target = Target.Likes },
                [145] = new("T5_A3"),
                [147] = new("T5_C4") { Target = Target.Coins },
                [149] = new("T5_A6"),
                [151] = new("T5_A4") { Target = Target.Likes },
                [153] = new("T5_C5"),
                [155] = new("T5_A7") { Target = Target.Coins },
            },
        },
        new(6, (171, 0.3f), (174, 0.4f), (178, 0.55f), (185, 0.8f), (192, 1.0f), (200, 1.25f), (210, 1.4f))
        {
            // Custard and the pie take a stove each, so their dishes come one at a time however quick the hands.
            Appetite = (0.35f, 0.8f),
            FirstStars = new()
            {
                [171] = new("T6_D1", "T6_C1") { OnlyThose = true, Customers = 8, Target = Target.Coins },
                [173] = new("T6_B1"),
                [175] = new("T6_A1") { Target = Target.Coins },
                [177] = new("T6_D2"),
                [178] = new("T6_B2") { Target = Target.Coins },
                [180] = new("T6_A2"),
                [182] = new("T6_D4") { Target = Target.Likes },
                [183] = new("T6_B3"),
                [185] = new("T6_A3") { Target = Target.Coins },
                [187] = new("T6_D3"),
                [188] = new("T6_B4") { Target = Target.Likes },
                [190] = new("T6_A4"),
                [192] = new("T6_D5") { Target = Target.Coins },
            },
        },
        new(7, (211, 0.3f), (214, 0.4f), (218, 0.6f), (224, 0.8f), (230, 1.05f), (240, 1.3f), (250, 1.45f))
        {
            Appetite = (0.3f, 0.85f),
            FirstStars = new()
            {
                [211] = new("T7_A1", "T7_B1", "T7_C1", "T7_D1") { OnlyThose = true, Customers = 8, Target = Target.Coins },
                [215] = new("T7_A2"),
                [216] = new("T7_B2") { Target = Target.Coins },
                [217] = new("T7_C2"),
                [221] = new("T7_A3") { Target = Target.Likes },
                [222] = new("T7_B3"),
                [223] = new("T7_C3") { Target = Target.Coins },
                [225] = new("T7_A4"),
                [226] = new("T7_B4") { Target = Target.Coins },
                [227] = new("T7_C4"),
            },
        },
        new(8, (251, 0.3f), (253, 0.4f), (257, 0.55f), (261, 0.7f), (267, 0.85f), (272, 0.92f), (276, 1.1f), (285, 1.3f))
        {
            // One curry at a time sets the pace of the rice plates, however quick the hands.
            Appetite = (0.3f, 0.8f),
            FirstStars = new()
            {
                [251] = new("T8_A1", "T8_C1") { OnlyThose = true, Customers = 8, Target = Target.Coins },
                [253] = new("T8_B1"),
                [255] = new("T8_A3") { Target = Target.Coins },
                [257] = new("T8_D1"),
                [261] = new("T8_B2") { Target = Target.Coins },
                [263] = new("T8_A5"),
                [265] = new("T8_A4") { Target = Target.Likes },
                [267] = new("T8_B4") { Target = Target.Coins },
            },
        },
        new(9, (286, 0.3f), (288, 0.4f), (291, 0.5f), (295, 0.65f), (300, 0.8f), (306, 0.95f), (312, 1.15f), (320, 1.35f))
        {
            Appetite = (0.3f, 0.8f),
            FirstStars = new()
            {
                [286] = new("T9_A1", "T9_B1", "T9_D1") { OnlyThose = true, Customers = 8, Target = Target.Coins },
                [288] = new("T9_C1"),
                [291] = new("T9_A2") { Target = Target.Coins },
                [295] = new("T9_B2"),
                [297] = new("T9_A3") { Target = Target.Likes },
                [300] = new("T9_A4") { Target = Target.Coins },
            },
        },
        new(10, (321, 0.3f), (323, 0.4f), (326, 0.5f), (331, 0.6f), (337, 0.72f), (343, 0.85f), (350, 1.1f), (360, 1.3f))
        {
            Appetite = (0.3f, 0.8f),
            FirstStars = new()
            {
                [321] = new("T10_B1", "T10_E1") { OnlyThose = true, Customers = 8, Target = Target.Coins },
                [323] = new("T10_A1"),
                [325] = new("T10_D1") { Target = Target.Coins },
                [326] = new("T10_C1"),
                [328] = new("T10_B2"),
                [329] = new("T10_D2") { Target = Target.Coins },
                [331] = new("T10_C2"),
                [335] = new("T10_B3") { Target = Target.Likes },
                [337] = new("T10_D3"),
                [339] = new("T10_C3") { Target = Target.Coins },
                [341] = new("T10_D4"),
                [345] = new("T10_C4") { Target = Target.Coins },
            },
        },
        new(11, (361, 0.3f), (364, 0.45f), (368, 0.6f), (374, 0.8f), (380, 0.97f), (390, 1.3f), (400, 1.45f))
        {
            Appetite = (0.3f, 0.85f),
            FirstStars = new()
            {
                [361] = new("T11_A1", "T11_B1", "T11_C1", "T11_D1") { OnlyThose = true, Customers = 8, Target = Target.Coins },
                [363] = new("T11_A2"),
                [365] = new("T11_B2") { Target = Target.Coins },
                [367] = new("T11_C2"),
                [369] = new("T11_A3") { Target = Target.Likes },
                [371] = new("T11_B3"),
                [373] = new("T11_C3") { Target = Target.Coins },
                [375] = new("T11_B4"),
                [377] = new("T11_C4") { Target = Target.Coins },
                [379] = new("T11_C5"),
            },
        },
        new(12, (401, 0.3f), (404, 0.4f), (410, 0.6f), (418, 0.75f), (426, 0.9f), (434, 1.2f), (440, 1.4f))
        {
            Appetite = (0.3f, 0.85f),
            FirstStars = new()
            {
                [401] = new("T12_A1", "T12_B1", "T12_C1", "T12_D1") { OnlyThose = true, Customers = 8, Target = Target.Coins },
                [403] = new("T12_B2"),
                [405] = new("T12_C2") { Target = Target.Coins },
                [407] = new("T12_A2"),
                [409] = new("T12_C3") { Target = Target.Likes },
                [411] = new("T12_B3"),
                [413] = new("T12_A3") { Target = Target.Coins },
                [415] = new("T12_C4"),
                [417] = new("T12_C5") { Target = Target.Coins },
                [419] = new("T12_B4"),
                [421] = new("T12_C6") { Target = Target.Likes },
            },
        },
        // The festival's lodge has no lessons: its dishes come one by one all the same, for a player who has seen the first
        // world's kitchens.
        new(101, (1, 0.3f), (5, 0.34f), (10, 0.4f), (15, 0.46f))
        {
            // One oven roasts every turkey until a second is bought, a turkey about every ten seconds however quick the
            // hands: as in the donut shop, a customer mostly wants one thing, or the last of four at the counter turns cross.
            Appetite = (0.25f, 0.6f),
            // Its few levels take the side targets in turn, so that each comes; at level 12 the turn skips nobody leaving
            // cross, which a likes star holds only at the cost of its likes.
            SideTargetsFrom = 9,
            SideTargetTurn = level => level + level / 12,
            FirstStars = new() { [1] = new() { Target = Target.Coins } },
        },
        // The ice-cream stand's kitchen is whole from its first level, so its dishes come in one by one here. Until the slush
        // comes, one machine pours every sundae, eight seconds a cup, and that sets the pace however quick the hands.
        new(102, (16, 0.35f), (17, 0.3f), (18, 0.4f), (19, 0.55f), (21, 0.9f), (25, 1.05f), (30, 1.2f))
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
