/*
 * Builds the map's diamond boxes, the panel where a box's prizes are claimed and the icons that
 * fly from that panel to the counters. AddBoxes runs it all and creates the one DiamondBoxManager
 * first, because the boxes, the claim buttons and the prize icons are all wired to it or stored in
 * it. The levels, landscape, layout, plan and screen are read while building, so they must be in
 * place before AddBoxes is called.
 */
namespace Fryhaven.Game.Frontend;

// The diamond boxes and their claim panel.
internal sealed partial class MapBuilder
{
    const int FirstBoxInLessons = 16, ClaimInLessons = 22;

    void AddBoxes()
    {
        var boxes = Hub.giftManager =
            Scene.Add(new DiamondBoxManager { ui = Screen, levelManager = levels, energyHandler = Screen.energyHandler });
        // A loop rather than a query over the boxes, which would first be compiled as the first map loads.
        boxes.giftBoxes = new LevelDiamondBox[layout.Boxes.Count];
        var made = 0;
        // Boxes are stored in the layout's order, not by their number, so index 0 below is
        // whichever box the layout lists first. The layout must hold at least one.
        foreach (var (number, pixel) in layout.Boxes) boxes.giftBoxes[made++] = AddBox(boxes, number, pixel);
        boxes.hand = AddHand("Box Hand");
        boxes.unClickAbleImage = Screen.Node.Dimmer("Reveal Blocker").Colored(Color.Clear).Node.Hidden();
        LessonTarget(FirstBoxInLessons, boxes.giftBoxes[0].Node.Group("Box With Hand And Tag", (20, -10), (440, 440)));
        AddClaimPanel(boxes);
        AddPrizeFlights(boxes);
    }

    /// <summary>
    /// Box 0 needs 2 keys, box 1 needs 10 and box 3 needs 30.
    /// </summary>
    static int KeysForBox(int number) => number == 0 ? 2 : number * 10;

    LevelDiamondBox AddBox(DiamondBoxManager boxes, int number, Vector2 pixel)
    {
        // Each box spans ten levels, both ends included: box 3 has 31 to 40. Box 0 would start at
        // level 1, but starts at Level.FirstHidden if that is higher. The same range picks the
        // box's levels and decides whether a district opens within it.
        var (first, last) = (Math.Max(Level.FirstHidden, number * 10 + 1), number * 10 + 10);
        var chest =
            landscape.Road.Picture("map/chest", RoadLayout.InLayer(pixel) + new Vector2(0, 50)).Named($"Box {number}").Hidden();
        var box = chest.Node.Add(new LevelDiamondBox
        {
            diamondBoxManager = boxes,
            giftNumber = number,
            keysRequired = KeysForBox(number),
            totalKeyToOpenBox = number == 0 ? 2 : 10,
            isNewTableBox = plan.Districts.Any(district => district.FirstLevel >= first && district.FirstLevel <= last),
            levels = [.. levels.level.Where(level => level.levelNumber >= first && level.levelNumber <= last)],
            openGiftSprite = "map/chest-open",
        });
        box.boxButton = chest.Tappable(box.ShowGemBox);
        // The tag says OPEN as a button would, and so opens the box as the chest does.
        var tag = chest.Node.Stretch("map/tag", (29, -160), (320, 96)).Named("Box Tag").Node;
        tag.Get<Image>().TakesTaps = true;
        tag.Picture("icons/key", (-155, 4), 112);
        // Clear of the key, and of the tag's end, in every language.
        box.keyStatus = tag.Text("", (19, 2), 56, 206).Colored(Palette.White);
        return box;
    }

    void AddClaimPanel(DiamondBoxManager boxes)
    {
        var panel = boxes.diamondUiGO =
            Screen.DialougParent.Dialog("Diamond Box Dialogue", "Diamond Box", (1860, 1640), hue: Hue.Violet);
        var stage = panel.Group("Box Stage", (0, 330));
        stage.Rays(default, 800);
        var chest = stage.Group("Chest");
        chest.Picture("map/chest", default, 540).Named("Closed");
        chest.Picture("map/chest-open", default, 540).Named("Opened").Hidden().Node.Confetti();
        // The tracks find their nodes by the names given above, so renaming one means changing
        // both. The chest shakes for 0.4 seconds and shrinks to 0.88; the closed picture gives way
        // to the open one at 0.45, near its smallest, so that the swap is hidden in the swell to
        // 1.15.
        boxes.boxAnimation = stage.Add(new Animator(new Clip("Open", 0.9f)
            .Track("Chest", Channel.Rotation, (0, 0), (0.1f, 7), (0.2f, -7), (0.3f, 7), (0.4f, 0))
            .Track("Chest", Channel.Scale, (0.3f, 1), (0.42f, 0.88f), (0.6f, 1.15f), (0.9f, 1))
            .Track("Closed", Channel.Active, (0, 1), (0.45f, 0))
            .Track("Opened", Channel.Active, (0, 0), (0.45f, 1))));

        boxes.gemText = Prize(-385, "icons/gem");
        boxes.energyText = Prize(385, "icons/heart-unlimited");
        boxes.newTableUnlockText = panel.Text("A new restaurant is opening!", (0, -365), 68).Colored(Palette.Green).Node;
        LessonTarget(ClaimInLessons, panel.Button("Claim", Hue.Green, (385, -590), boxes.ClaimReward, 700).Node);
        panel.VideoButton("Claim x3", (-385, -590), new() { diamondBoxManager = boxes }, 700);

        // Makes a prize card with its icon and returns the empty label, which the manager keeps to
        // fill in the amount.
        Label Prize(float x, Sprite icon)
        {
            var card = panel.Card((x, -150), (700, 250)).Node;
            card.Picture(icon, (-200, 0), 200);
            return card.Text("", (90, 0), 92, 400);
        }
    }

    void AddPrizeFlights(DiamondBoxManager boxes)
    {
        // The layer above the dialogs keeps the flying prizes in front of the claim panel.
        var flights = Screen.Node.Group("Box Prizes").OnLayer(Layers.OverDialogs);
        // Each x is that of a prize card's icon in the claim panel: -385 - 200 = -585 for gems and
        // 385 - 200 = 185 for energy. If the cards or icons move, these must follow.
        var (gemsAt, energyAt) = (new Vector2(-585, -195), new Vector2(185, -195));
        boxes.diamondTrailParticles = flights.Burst("ui/sparkle", gemsAt);
        boxes.energyTrailParticles = flights.Burst("ui/sparkle", energyAt);
        boxes.diamonds = Icons<Diamonds>(10, "icons/gem", gemsAt, gemIcon);
        boxes.energy = Icons<EnergyAnimation>(3, "icons/heart-unlimited", energyAt, heartIcon);

        // Makes the icons once, hidden, each with its own component holding where it starts and
        // which counter it heads for. The counter node is read here, so it must already exist.
        Node[] Icons<T>(int count, Sprite picture, Vector2 from, Node counter) where T : BoxPrizeIcon, new() =>
            [.. Enumerable.Range(0, count).Select(_ => flights.Picture(picture, default, 170).Node.Hidden()
                .Add(new T { startPositino = from, targetPosition = counter }).Node)];
    }
}
