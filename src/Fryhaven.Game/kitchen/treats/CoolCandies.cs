namespace Fryhaven.Game.Kitchen;

/// <summary>A button of the level screen that hands out a treat from the player's stock.</summary>
public abstract class CoolCandies : TappingItems
{
    public CoolCandiesManager coolCandiesManager = null!;
    public Label numberText = null!;

    /// <summary>Where the flying treat is put, and its picture.</summary>
    public Node parent = null!;
    public Sprite imageToSend = null!;

    /// <summary>Off on a treat's tutorial level until its pop-up has been read.</summary>
    public bool CatchesTaps { get; set; } = true;

    protected Table table => coolCandiesManager.table;

    protected abstract int Stock { get; }

    /// <summary>The button shows once the player has finished this level.</summary>
    protected abstract int ShownAfterLevel { get; }

    public void loadCandies()
    {
        Node.Active = Store.GetInt(GameConstants.levelNumber, 0) >= ShownAfterLevel;
        ShowStock();
    }

    public void ShowStock() => numberText.SetNumber(Stock);

    public sealed override void OnPointerUp()
    {
        if (!CatchesTaps) return;
        Tutorial.instance?.offTutorial();
        coolCandiesManager.isCupCakeTutorialLevel = false;
        Give();
    }

    protected abstract void Give();

    protected Node MakeFlyingCopy()
    {
        var copy = parent.AddChild(Name + " in flight");
        KitchenEffects.Trail(copy).Active = true;
        copy.Picture(imageToSend, default, 230);
        copy.WorldPosition = Node.WorldPosition;
        return copy;
    }

    protected void SendCoolCandiesUsedEvent(string candyName)
    {
        Analytics.Send($"Level{table.levelNumber},{table.subLevelNumber}_{candyName}");
    }
}

/// <summary>Calms every waiting customer at once.</summary>
internal sealed class Candy : CoolCandies
{
    protected override int Stock => GameEconomy.instance.SET_GET_TOTAL_CANDIES_OF_GAME;
    protected override int ShownAfterLevel => 14;

    protected override void Give()
    {
        coolCandiesManager.EndCandyLesson();
        if (Stock >= 1 && table.isAnyCustomerWaiting())
        {
            GameEconomy.instance.SUBTRACT_TOTAL_CANDIES_OF_GAME(1);
            ShowStock();
            table.giveCandyToCustomers(MakeFlyingCopy());
        }
        else if (Stock == 0)
        {
            table.buyCandies();
        }
        SendCoolCandiesUsedEvent("candy");
    }
}

/// <summary>Flies to the customer with the least patience left and refills it.</summary>
internal sealed class CupCakes : CoolCandies
{
    /// <summary>A cupcake is on its way; the customer clears this when it arrives.</summary>
    public static bool isCupCakeServing;

    protected override int Stock => GameEconomy.instance.SET_GET_TOTAL_CUPCAKE_OF_GAME;
    protected override int ShownAfterLevel => 6;

    protected override void Give()
    {
        var waitingCustomerNumber = table.whichCustomerIsWaiting();
        if (waitingCustomerNumber == CustomerManager.Nobody || Stock < 1 || isCupCakeServing)
        {
            if (Stock == 0) table.buyCupcakes();
            return;
        }

        isCupCakeServing = true;
        GameEconomy.instance.SUBTRACT_TOTAL_CUPCAKE_OF_GAME(1);
        ShowStock();
        table.giveCupCakeToCustomer(MakeFlyingCopy(), waitingCustomerNumber);
        if (GameEconomy.DailyAchievmentProperties.IsCupcakeLoverActive) GameEconomy.DailyAchievmentProperties.CupcakeLover++;
        SendCoolCandiesUsedEvent("cup_cake");
    }
}
