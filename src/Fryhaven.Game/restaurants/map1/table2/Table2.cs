namespace Fryhaven.Game.Restaurants;

/// <summary>The burger diner, levels 31 to 50.</summary>
public sealed class Table2 : Table;

// The diner's routing is all in its stations' rows.
public sealed class Table2_CustomerManager : CustomerManager;

public sealed class Table2_ItemManager : ItemManager;

public sealed class Table2_StoveManager : StoveManager;

public sealed class Table2_PlateManager : PlateManager;

public sealed class Table2_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

public sealed class Table2_OrderImagesHandler : OrderImagesHandler;
