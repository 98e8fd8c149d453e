namespace Fryhaven.Game.Kitchen;

/// <summary>Holds a level's cupcake and candy buttons, and knows whether the level introduces one of them.</summary>
public sealed class CoolCandiesManager : Component
{
    public Table table = null!;

    /// <summary>The cupcake button, then the candy button.</summary>
    public CoolCandies[] coolCandies = [];

    /// <summary>The cupcake is taught once this level is finished; -1 in a restaurant that does not teach it.</summary>
    public int cupCakeTutorialLevelNumber = -1;

    /// <summary>The candy is taught while this level is played; -1 in a restaurant that does not teach it.</summary>
    public int candiesTutorialLevelNumber = -1;

    public bool isCupCakeTutorialLevel, isCandiesTutorialLevel;

    public void upgradeCandies()
    {
        foreach (var button in coolCandies) button.loadCandies();
    }

    public void updateCandies() => ShowStockOf<Candy>();

    public void updateCupcakes() => ShowStockOf<CupCakes>();

    /// <summary>The candy's lesson switched both buttons off, and its pop-up gave back only the candy.</summary>
    public void EndCandyLesson()
    {
        isCandiesTutorialLevel = false;
        Store.SetInt(GameConstants.isCandiesTutorialPlayed, 1);
        foreach (var button in coolCandies) button.CatchesTaps = button.Node.Get<Image>().TakesTaps = true;
    }

    protected override void OnWake()
    {
        // A cupcake that was still in the air when the last level was left never arrived.
        CupCakes.isCupCakeServing = false;
        if (table.isEventTable) return;

        isCupCakeTutorialLevel = Store.GetInt(GameConstants.levelNumber, 0) == cupCakeTutorialLevelNumber
            && Store.GetInt(GameConstants.isCupCakeTutorialPlayed, 0) == 0;
        isCandiesTutorialLevel = GameEconomy.instance.levelNumber == candiesTutorialLevelNumber
            && Store.GetInt(GameConstants.isCandiesTutorialPlayed, 0) == 0;
        foreach (var button in coolCandies)
            button.CatchesTaps = !isCandiesTutorialLevel && !(isCupCakeTutorialLevel && button is CupCakes);
    }

    void ShowStockOf<T>() where T : CoolCandies
    {
        foreach (var button in coolCandies.OfType<T>()) button.ShowStock();
    }
}
