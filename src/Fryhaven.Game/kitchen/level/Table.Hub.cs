/*
 * Passes each request to the manager that owns the plates, stoves, customers, candies or screen
 * concerned, so a caller needs only the table. Results come back from the manager unchanged. A few
 * calls do more than forward: boosters reach several managers or set a flag that payments read,
 * and binning an item also checks the side target. The virtual methods let a derived table change
 * its upgrades, auto-serving and binning.
 */
namespace Fryhaven.Game.Kitchen;

// The calls that stations, boosters, candies and the screen make on each other.
public partial class Table
{
    /// <summary>The golden pass is running, and the player has seen the map that introduces it.</summary>
    public bool TicketsAreOn => GameConstants.isTicketEventActivated && GameConstants.isFirstPlayLevel != 0;

    /// <summary>Gives every station the look, times and prices of the player's upgrades.</summary>
    public virtual void UpgradeAllItems()
    {
        stoveManager.upgradeStoves();
        itemManager.upgradeItems();
        plateManager.upgradePlates();
        readyToServeItemHolderManager.upgradeHolders();
        makerManager.upgradeMakers();
        coolCandiesManager.upgradeCandies();
    }

    /// <summary>
    /// Knows the boosters 0 to 4; any other number does nothing.
    /// </summary>
    public void activePowerUp(int number)
    {
        switch (number)
        {
            case 0:
                customerManager.activeHappyCustomerPowerUp();
                break;
            case 1:
                stoveManager.noBurntPowerUp();
                break;
            case 2:
                stoveManager.activeInstantCooking();
                makerManager.activeInstantMaking();
                break;
            case 3:
                // Read as each payment is booked: a bill of 30 now adds 60, while coins booked
                // earlier stay as they are.
                doubleCoinsOn = true;
                break;
            case 4:
                autoServePowerUpisActive();
                break;
        }
    }

    public virtual void autoServePowerUpisActive()
    {
        plateManager.autoServePowerUpisActive();
        readyToServeItemHolderManager.autoServePowerUpisActive();
        customerManager.autoServePowerUpisActive();
        // The three managers are told first, then this immediate pass takes care of dishes that
        // are already finished.
        serveReadyItems();
    }

    /// <summary>One pass of the auto-serve booster over everything finished.</summary>
    public virtual void serveReadyItems()
    {
        // Plates go first, so when a plate and a holder have the same dish, the plate gets the
        // first try at a customer.
        plateManager.serveReadyItems();
        readyToServeItemHolderManager.serveItemsInHolder();
    }

    /// <summary>Throws something into the bin, which a side target may forbid.</summary>
    public virtual void trashItem(Node item)
    {
        dustbin.trashItem(item);
        // Has an effect only if binStatusNumber is this level's side target, the level is not
        // completed and no other breach is being handled. The timer then stops, and the player is
        // offered a second chance or, if that is used up, fails the level.
        setSideTargetStatus(GameEconomy.instance.binStatusNumber);
    }

    public bool assignMeatToStove(CookingItem food) => stoveManager.placeItemOnStove(food);

    /// <summary>
    /// Uses the plates as placeItemsInPlate does, but returns nothing, so the caller cannot learn
    /// the outcome from it.
    /// </summary>
    public void placeMeatInPLate(CookingItem food) => plateManager.adAdOn(food);

    public bool placeItemsInPlate(Item item) => plateManager.adAdOn(item);

    public bool PlaceItemsInHolder(Item topping) => readyToServeItemHolderManager.AddAdOn(topping);

    public void sendReadyToServeItemOnPosition(ReadyToServeItems item) =>
        readyToServeItemHolderManager.sendReadyToServeItemOnPosition(item);

    public void clickedOnItemForServing(OrderServingScript dish) => customerManager.clickedOnItem(dish);

    public bool isAnyCustomerWaiting() => customerManager.isAnyCustomerWaiting();

    public int whichCustomerIsWaiting() => customerManager.whichCustomerIsWaiting();

    public void giveCupCakeToCustomer(Node cupCake, int waitingCustomerNumber) =>
        customerManager.giveCupCakeToCustomer(cupCake, waitingCustomerNumber);

    public void giveCandyToCustomers(Node candy) => customerManager.giveCandyToCustomers(candy);

    public void giveFullTimeToAllCustomer() => customerManager.giveFullTimeToAllCustomer();

    public void updateCandies() => coolCandiesManager.updateCandies();

    public void updateCupcakes() => coolCandiesManager.updateCupcakes();

    public void buyCandies() => uiManager.BuyCandies();

    public void buyCupcakes() => uiManager.BuyCupcakes();

    public void showCoins() => uiManager.ShowCoins();

    public void showGems() => uiManager.ShowGems();

    public int adComboCoins(int coins) => uiManager.adComboCoins(coins);

    /// <summary>
    /// Combo coins stay out of currentCoins and so do not help to reach a coin target.
    /// levelCompleted adds them afterwards: 200 coins with 30 from combos are judged as 200 and
    /// stored as 230.
    /// </summary>
    public int getComboCoins() => uiManager.getComboCoins();

    public void changeScene(string sceneName) => uiManager.loadScene(sceneName);
}
