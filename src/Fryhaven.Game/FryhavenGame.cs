namespace Fryhaven.Game;

/// <summary>The game as a host sees it: its scenes, and how it starts on a stage.</summary>
internal static class FryhavenGame
{
    public const string Title = "Zestoria Fryhaven";

    /// <summary>Starts the game on the current stage.</summary>
    public static void Start()
    {
        Prepare();
        Scenes.Load(SceneNames.MainMenu);
    }

    /// <summary>Names the scenes and makes the objects that live as long as the game, but opens nothing.</summary>
    public static void Prepare()
    {
        DefineScenes();
        AddServices(Stage.Current.Kept);
        SaveFailedDialog.Watch();
    }

    static void DefineScenes()
    {
        GameConstants.levelNumberForTutorial = Restaurant.Chain.FirstLevels;
        GameEconomy.economyDataNormal = Restaurant.Chain.LevelTexts;
        foreach (var (scene, build) in Restaurant.Chain.Scenes) Scenes.Define(scene, build);
        Scenes.Define(SceneNames.MainMenu, MainMenuScene.Build);
        Scenes.Define(SceneNames.Loading, LoadingScene.Build);
        foreach (var plan in Maps) Scenes.Define(SceneNames.Map(plan.World!.Value), scene => MapBuilder.Build(scene, plan));
        if (EventMap.Plan is { Districts.Length: > 0 } festival)
            Scenes.Define(SceneNames.EventMap, scene => MapBuilder.Build(scene, festival));
    }

    /// <summary>The maps that have restaurants on them.</summary>
    public static IEnumerable<MapPlan> Maps =>
        new[] { FirstMap.Plan, SecondMap.Plan, ThirdMap.Plan, FourthMap.Plan }.Where(plan => plan.Districts.Length > 0);

    /// <summary>The regular restaurants' tunes, by number.</summary>
    static Sound[] Tunes
    {
        get
        {
            var tunes = new Sound[Restaurant.Chain.Regular.Max(place => place.Number) + 1];
            foreach (var place in Restaurant.Chain.Regular) tunes[place.Number] = place.Tune;
            return tunes;
        }
    }

    static void AddServices(Node kept)
    {
        kept.AddChild("Game Economy").Add<GameEconomy>();
        kept.AddChild("Products").Add<ProductsGame>().recipeBooks = Restaurant.Chain.RecipeBooks;
        kept.AddChild("Sound Manager").Add<SoundManager>().gamePlayMusic = Tunes;
        kept.AddChild("Downloads").Add<AddressableManager>();
        kept.AddChild("Subscription").Add<PremiumSubscription>().Node.Add<SubscriptionManager>();
        GameServices.AddTo(kept);
    }
}
