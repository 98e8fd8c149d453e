namespace Fryhaven.Game.Frontend;

/// <summary>Makes a map scene from its plan. This file has the order of things, the top bar and the docks.</summary>
internal sealed partial class MapBuilder
{
    // The screen shows the key count before the hub adds the new key, which then flies in. Everything else starts
    // between the two, but for the key boards, which count the new key, and the road, which scrolls to the player last,
    // when every sign, arrow and button along it shows as it will.
    const int ScreenOrder = -10, HubOrder = 10, RoadOrder = HubOrder + 2;
    const int DockLayer = Layers.UnderHud - 1;
    const float BarY = 972;

    /// <summary>A column's round button with the caption on its plate beneath it, and a little room around them.</summary>
    static readonly Area ColumnReach = new(new(-150, -160), new(150, 110));

    /// <summary>
    /// A side column holds its buttons two to a row from the screen's edge inwards, so that three rows end above the road,
    /// whose buttons, signs and boxes it then never hides.
    /// </summary>
    static Dock Column(int inwards) =>
        new() { step = new(0, -300), across = new(300 * inwards, 0), perRow = 2, reach = ColumnReach };

    readonly MapPlan plan;
    readonly RoadLayout layout;
    readonly Landscape landscape;
    readonly PropScatter scatter;
    readonly LevelManager levels;

    /// <summary>The gold pointer over each restaurant still to come.</summary>
    readonly Dictionary<District, Node> pointers = [];
    readonly Tutorial tutorial;
    Node coinIcon = null!, gemIcon = null!, heartIcon = null!;

    MapBuilder(Node scene, MapPlan plan)
    {
        (Scene, this.plan) = (scene, plan);
        layout = new RoadLayout(plan);
        landscape = new Landscape(scene, layout, plan.Sky);
        scatter = new PropScatter(layout);
        tutorial = TutorialOverlay.Add<Tutorial>(scene);
        // Upgrading is taught in the first restaurant's window.
        tutorial.UpgradeLesson = Restaurant.All[0].UpgradeLesson;

        Screen = scene.AddChild("Map Screen")
            .Add(new UpgradesAndLevelUI { isEventmap = plan.IsEvent, FirstFrameOrder = ScreenOrder });
        Screen.uiHut = Screen.Node.Group("Top Bar").OnLayer(Layers.Hud);
        Screen.DialougParent = Screen.Node.Group("Dialogues");
        Screen.lockScreenImage = Screen.Node.Dimmer("Screen Lock").Colored(Color.Clear).Node.OnLayer(Layers.Blocker)
            .Add<LockScreenUnlock>();
        Screen.Upgradeitemmanager = scene.Add(new UpgradeItemsManager { clickOnItemForUpgrade = Screen.clickOnItemForUpgrade });
        Screen.levelManager = levels = scene.Add(new LevelManager
        {
            Screen = Screen,
            Progress = plan.IsEvent ? MapProgress.Event : MapProgress.Regular,
            scrollRect = landscape.Scroll,
            scrolling = plan.Scrolling,
            FirstFrameOrder = RoadOrder,
        });
        Hub = scene.Add(
            new LevelAndUpgradeManager { upgradesAndLevelUI = Screen, levelManager = levels, FirstFrameOrder = HubOrder });

        var docks = Screen.Node.Group("Docks").OnLayer(DockLayer);
        LeftDock = docks.Group("Left Dock", (-1755, 690)).Add(Column(1));
        RightDock = docks.Group("Right Dock", (1755, 690)).Add(Column(-1));
        levels.columns = [LeftDock, RightDock];
        TopDock = Screen.uiHut.Group("Top Dock", (1785, BarY - 10)).Add(new Dock { step = new(-222, 0) });
    }

    public Node Scene { get; }
    public UpgradesAndLevelUI Screen { get; }
    public LevelAndUpgradeManager Hub { get; }

    /// <summary>The columns hold six buttons each, in three rows; the top bar has room for four beside its own.</summary>
    public Dock LeftDock { get; }
    public Dock RightDock { get; }
    public Dock TopDock { get; }

    public static void Build(Node scene, MapPlan plan) => new MapBuilder(scene, plan).Build();

    /// <summary>Adds a round button with a short caption to a column. Hide its node and the column closes the gap.</summary>
    public static Button DockButton(Dock dock, string name, Sprite icon, string caption, Action? onClick, Hue hue = Hue.Violet)
    {
        var button = dock.Node.IconButton(name, icon, hue, default, onClick, 216, round: true);
        button.Icon().Node.Size = new(176);

        // The map scrolls by underneath, so the caption has a plate of its own.
        button.Node.Stretch("ui/pill", (0, -120), (284, 72)).BorderScale = 0.52f;
        button.Node.Title(caption, (0, -118), 46, 320).Named("Caption");
        return button;
    }

    /// <summary>Adds a square button to the right end of the top bar.</summary>
    public Button TopButton(string name, Sprite icon, Action? onClick, Hue hue = Hue.Blue) =>
        TopDock.Node.IconButton(name, icon, hue, default, onClick);

    /// <summary>Names the object that the lessons point at under one of their fixed positions.</summary>
    public void LessonTarget(int position, Node target) => tutorial.objectsForTutorial[position] = target;

    void Build()
    {
        AddTopBar();
        var props = landscape.Road.Group("Props");
        var buildings = scatter.StandBuildings(props);
        AddRestaurantSigns();
        foreach (var (district, pointer) in pointers) levels.arrivals[district.FirstLevel] = [buildings[district], pointer];
        AddSignposts();
        AddLevels();
        if (!plan.IsEvent) AddBoxes();
        AddTargetScreen();
        AddUpgrades();
        AddNotices();
        AddWinnings();
        AddFeatures();
        scatter.Plant(props);
        levels.ScrollToProgress();
    }

    void AddTopBar()
    {
        var bar = Screen.uiHut;
        coinIcon = Screen.CoinPill(bar, (-1620, BarY), 440).Icon().Node;
        gemIcon = Screen.GemPill(bar, (-1150, BarY), 360).Icon().Node;
        Screen.energyHandler = EnergyPanel.Add(Screen, bar, (-665, BarY));
        heartIcon = Screen.energyHandler.lifeCountText.Icon().Node;

        var keys = Screen.totalKeysForGiftInfol = bar.Pill(KeyPicture, (-120, BarY), 450);
        keys.Node.Parent!.Get<Image>().Named("Key Button").Tappable(Screen.ShowkeyConcept);
        Screen.keyCounter = keys.Icon().Node;
        Screen.keyCounter.Size /= UpgradesAndLevelUI.KeyCounterScale;
        Screen.keyCounter.SetScale(UpgradesAndLevelUI.KeyCounterScale);

        // These two bring dialogs of their own, which must not move with the dock.
        TopDock.Node.Adopt(SettingsScreen.AddTo(bar, default).Node);
        if (plan.IsEvent) TopButton("Back Button", "icons/map", Screen.LoadPerviousScene);
        else TopButton("Home Button", "icons/home", Screen.goToMainMenu);
        TestPanel.AddTo(bar, (0, -940));
    }

    /// <summary>
    /// What the player brings back from a level: a pile of coins, and coins and gems that fly to their counters.
    /// </summary>
    void AddWinnings()
    {
        var winnings = Screen.Node.Group("Winnings", (0, 430)).OnLayer(Layers.OverDialogs).Hidden();
        var pile = winnings.Group("Coin Pile");
        pile.Rays(default, 620);
        pile.Picture("icons/coins-3", default, 330).TakesTaps = true;
        var show = levels.coinsForAnimation = winnings.Add(new CoinsAnimation
        {
            coins = pile,
            amount = pile.Title("", (0, -190), 110).Colored(Palette.Gold),
            coinsParticles = winnings.Burst("icons/coin"),
            coinAnimation = winnings.Add(new Animator()),
        });
        show.coinAnimation.Clips.Add(new Clip("Winnings", 2)
            .Track(pile.Name, Channel.Scale, (0, 0), (0.2f, 1.15f), (0.35f, 1))
            .Call(0.6f, () => show.Run(show.RunSoundOfCoins()))
            .Call(1.95f, show.OnPointerClick));
        AddFlock(winnings, "icons/coin", coinIcon, 7);
        AddFlock(levels.gemsForAnimation = winnings.Group("Gems Won").Hidden(), "icons/gem", gemIcon, 3);
    }

    static void AddFlock(Node start, Sprite icon, Node counter, int count)
    {
        for (var i = 0; i < count; i++)
        {
            start.Picture(icon, default, 96).Node.Add(new CurveMover
            {
                startPos = start,
                endPos = counter,
                callInEnable = true,
                moveTime = 0.7f + 0.07f * i,
                bow = 0.05f + 0.06f * (i % 4),
            });
        }
    }
}
