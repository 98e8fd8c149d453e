namespace Fryhaven.Game.Kitchen;

/// <summary>When the player hesitates, points at the next useful thing to tap for the oldest order.</summary>
internal sealed class HandManager : Component
{
    const float IdleSeconds = 4, FirstHintExtraSeconds = 3, RetrySeconds = 1, FixedStepSeconds = 0.02f;

    public static HandManager? handManager;

    public Table table = null!;
    public Node hand = null!;

    /// <summary>The open orders, oldest first.</summary>
    public List<string> foodIDWithCustomer = [];

    float _time;
    bool startTimer;

    public bool isHandPointing => hand.Active;

    public void TapOccur()
    {
        _time = 0;
        HideHand();
    }

    public void HideHand() => hand.Active = false;

    public void TutorialEndRunTimer()
    {
        _time = -FirstHintExtraSeconds;
        startTimer = true;
    }

    public void ClearIDList() => foodIDWithCustomer.Clear();

    public void AddFoodItemId(IEnumerable<string> ids) => foodIDWithCustomer.AddRange(ids);

    /// <summary>An order was served, or its customer has left. The hand may have been pointing for it.</summary>
    public void RemoveFoodItemId(string id)
    {
        if (foodIDWithCustomer.Remove(id)) HideHand();
    }

    protected override void OnWake() => handManager = this;

    protected override void OnDestroy()
    {
        if (handManager == this) handManager = null;
    }

    protected override void OnFixedStep()
    {
        if (foodIDWithCustomer.Count == 0) return;
        if (startTimer) _time += FixedStepSeconds;
        if (isHandPointing || _time <= IdleSeconds) return;

        if (FindFoodNameForID(GetFirstID()) is { } next) ShowHand(next);
        else SearchAgainLater();
    }

    string GetFirstID() => foodIDWithCustomer[0];

    void SearchAgainLater()
    {
        _time = IdleSeconds - RetrySeconds;

        // Having nothing to point at is in order while a machine is still making the dish, or a stove cooking for it.
        var recipe = ProductsGame.instance.getIngridientsList(GetFirstID(), table.gpNumber) ?? [];
        if (table.readyToServeItemManager.readtoserveItem.Exists(item => item.Names.Any(recipe.Contains))) return;
        if (table.stoveManager.stoves.Exists(stove => stove.itemOnStove is { isCooked: false, isBurnt: false })) return;
        Log.Warning($"There were an Error an Exception is Handled by Calling it again: nothing leads to {GetFirstID()}");
    }

    void ShowHand(Node at)
    {
        hand.WorldPosition = at.WorldPosition;
        hand.Active = true;
    }

    Node? FindFoodNameForID(string id)
    {
        var holders = table.readyToServeItemHolderManager;
        if (table.plateManager.IsPlateHaveID(id) is { } plate) return plate.Node;
        if (holders.IsReadyToItemHaveID(id) is { } held) return held.Node;
        if (holders.trays.Find(tray => tray.CanBeServed && tray.idOfProduct == id) is { } tray) return tray.Node;
        if (ProductsGame.instance.getIngridientsList(id, table.gpNumber) is not { } recipe) return null;

        var begun = table.plateManager.plates.Concat<OrderServingScript>(holders.Held).Where(dish => dish.CanBeServed);
        var needed = begun.SelectMany(dish => NextIngredients(dish, recipe)).ToList();
        if (needed.Select(FindRawItem).FirstOrDefault(shelf => shelf is AdOns) is { } adOn) return adOn.Node;
        // Cooked food goes onto its plate. Food that is still cooking takes no tap: the next step is to wait for it.
        var stoves = table.stoveManager.stoves;
        if (stoves.Find(stove => stove.itemOnStove is { isCooked: true, isBurnt: false }) is { } stove) return stove.positionOfItem;
        if (stoves.Exists(stove => stove.itemOnStove is { isBurnt: false })) return null;

        var bare = table.plateManager.plates.Where(p => !p.isMainItemPlaced).SelectMany(p => NextIngredients(p, recipe));
        var mainItems = recipe.Where(name => FindRawItem(name) is not AdOns);
        return needed.Concat(bare).Concat(mainItems).Select(SourceOf).FirstOrDefault(source => source is not null);
    }

    /// <summary>The ingredients a dish takes now that bring it closer to the recipe.</summary>
    static IEnumerable<string> NextIngredients(OrderServingScript dish, IReadOnlyList<string> recipe)
    {
        if (!dish.orderNames.All(recipe.Contains)) return [];
        return dish.Slots.Where(slot => dish.SlotFor(slot.Takes) == slot && LeadsToRecipe(slot)).Select(slot => slot.Takes);

        // A row that lists nothing, such as a bun, is wanted only on the plate the recipe names.
        bool LeadsToRecipe(Slot slot) =>
            dish.NamesAddedBy(slot, slot.Takes).DefaultIfEmpty((dish as Plate)?.Kind.Name).All(recipe.Contains);
    }

    Item? FindRawItem(string nameOfItem) => table.itemManager.ShelfOf(nameOfItem);

    Node? SourceOf(string itemName) =>
        FindRawItem(itemName)?.Node
        ?? table.makerManager.makers.Find(maker => maker.Makes == itemName && maker.isClickable && maker.IsIdle)?.Node;
}
