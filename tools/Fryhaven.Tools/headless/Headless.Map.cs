using SkiaSharp;

namespace Fryhaven.Tools;

// Arriving on the map as a player who has come some way.
public sealed partial class Headless
{
    static readonly string[] MapLessons =
    [
        GameConstants.eventBtnClickTutorial,
        GameConstants.playGemBoxTutorial, GameConstants.claimButtonOfBoxAnimation, GameConstants.upgradeClickedToturial,
        GameConstants.upgradeBtnTutorial, GameConstants.stoveUpgradeTutorial, GameConstants.upgradeDialogueBtnTutorial,
        "upgradeDialogueBtnTutorial1", GameConstants.plateUpgradeTutorial, GameConstants.continueUpgradeTutorial,
        "upgradeBtnTuroriallevel8", GameConstants.donutUpgradeTutorial, "upgradeDialogueBtnTutoriallevel8",
        GameConstants.instantCookBoosterTutorialForMap, GameConstants.noBurnBoosterTutorialForMap,
        GameConstants.doubleCoinBoosterTutorialForMap, GameConstants.noAngryBoosterTutorialForMap,
        GameConstants.autoServeBoosterTutorialForMap,
    ];

    /// <summary>
    /// Stores the progress of a player who has won one star and the key of each level so far, and has had the map's lessons.
    /// </summary>
    public Headless WithLevelsDone(int levels)
    {
        Set(GameConstants.levelNumber, levels).Set(GameConstants.keyValue, levels);
        for (var level = 1; level <= levels; level++)
            Set(GameConstants.keyGot + level, 1).Set($"{GameConstants.keyGot}isAdded of{level}", 1);
        foreach (var lesson in MapLessons) Set(lesson, 1);
        return this;
    }

    /// <summary>Opens a map, the first by default, and waits until it takes taps. Offers that come up by themselves are left out.</summary>
    public Headless OpenMap(int world = 1) => OpenMap(SceneNames.Map(world));

    /// <summary>Opens a map scene, the event map among them, and waits until it takes taps.</summary>
    public Headless OpenMap(string scene)
    {
        Prepare();
        GameConstants.isPromoShown = true;
        return Open(scene).WaitUntil(() => !IsActive("Screen Lock"));
    }

    /// <summary>
    /// The map's ground from end to end, at a share of its size: the screens of its road side by side, with the sky and the
    /// hills of each, and the buttons and counters over it left out.
    /// </summary>
    public byte[] MapStrip(float scale)
    {
        var road = Find<LevelManager>().scrollRect;
        for (var node = road.Node; node.Parent is { } parent; node = parent)
        {
            foreach (var other in parent.Children.Where(child => child != node && !Landscapes.Contains(child.Name)))
                other.Active = false;
        }
        var (screen, range) = (road.Node.Size.X, road.Range);
        var (width, height) = ((int)(1280 * scale), (int)(720 * scale));
        var screens = (int)MathF.Ceiling(range / screen) + 1;
        using var strip = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling((range + screen) / screen * width), height));
        for (var index = 0; index < screens; index++)
        {
            road.Offset = MathF.Min(index * screen, range);
            Step();
            using var frame = SKImage.FromEncodedData(Stage.Screenshot(width, height));
            strip.Canvas.DrawImage(frame, road.Offset / screen * width, 0, SKSamplingOptions.Default);
        }
        using var picture = strip.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static readonly string[] Landscapes = ["Sky", "Back Layer", "Middle Layer"];

    /// <summary>Brings something along the road to the middle of the screen.</summary>
    public Headless ScrollMapTo(string name)
    {
        var road = Find<LevelManager>().scrollRect;
        road.Offset = road.OffsetCentring(Find(name));
        return Step();
    }
}
