using System.Text.Json;

namespace Fryhaven.Game.State;

// The level reader. A level text nests four deep: the level table, a level, a sub-level, its record. Each step may be an
// array or an object, whose members then count in written order.
public sealed partial class GameEconomy
{
    /// <summary>
    /// The level texts: one for each regular restaurant, by its number, and last the one of the event levels. The game hands
    /// them over from its restaurants as it is prepared.
    /// </summary>
    public static string[] economyDataNormal = [];

    // The sub-level that was read last
    public int levelNumber;
    public int subLevelNumber; // from 0
    public int gpNumber; // the restaurant
    public int targetTime, targetDishes, targetThumbsUp, targetCoins, targetKeys, targetCustomerTime;
    public int sideTarget;
    public int keyNumber; // the sub-level, from 0, that awards the level's key
    public int[] unlockItemNumbers = [];
    public int totalCustomerOfLevel;

    /// <summary>The product ids that each customer orders, in order of arrival.</summary>
    public readonly List<List<string>> levelDataList = [];

    JsonElement? orderData;

    /// <summary>Loads a restaurant's levels. Throws when its text is missing or is not JSON.</summary>
    public void loadGameData(int tableNum)
    {
        orderData = null;
        LoadLevelText(File.ReadAllText(ContentFiles.PathOf(economyDataNormal[tableNum])));
    }

    public void LoadLevelText(string json)
    {
        orderData = null; // so that a text that fails to parse does not leave the previous one in force
        orderData = JsonElement.Parse(json);
    }

    /// <summary>Reads a level of the loaded text (the restaurant's first is 1) and its sub-level (1 to 3).</summary>
    /// <returns>False when it can't be read. The fields are then partly those of the previous level: don't start it.</returns>
    public bool initializeData(int levelNumberFromLevel, int subLevelNumberFromLevel)
    {
        levelDataList.Clear();
        subLevelNumber = subLevelNumberFromLevel - 1;
        levelNumber = levelNumberFromLevel + GameConstants.restaurantStartAfterLevelNumber;
        try
        {
            var root = orderData ?? throw new InvalidDataException("No level text is loaded.");
            Log.Info($"Level Number is ; {levelNumberFromLevel} Orer Data : {root.ValueKind}");
            ReadSubLevel(Entry(Entry(root, 0), levelNumberFromLevel));
            return true;
        }
        catch (InvalidDataException problem)
        {
            Log.Error("Problem in Game Economy Script : " + problem.Message);
            return false;
        }
    }

    void ReadSubLevel(JsonElement level)
    {
        var record = Entry(Entry(level, subLevelNumber), 0);
        targetTime = Integer(record, "Time");
        targetDishes = Integer(record, "Dishes");
        targetThumbsUp = Integer(record, "Thumbs Up");
        targetCoins = Integer(record, "Coins");
        targetKeys = Integer(record, "Key");

        foreach (var (index, subLevel) in Entries(level).Index())
            if (Integer(Entry(subLevel, 0), "Key") == 1) keyNumber = index;

        targetCustomerTime = Integer(record, "Customer Time");
        sideTarget = Integer(record, "Side Target Number");
        GameConstants.tableNumber = gpNumber = Integer(record, "GP_NO");
        unlockItemNumbers = [.. Entries(Member(record, "Unlock Items")).Select(item => AsInteger(item, "Unlock Items"))];

        foreach (var customer in Entries(Member(record, "Customers")))
            levelDataList.Add([.. Enumerable.Range(1, Entries(customer).Length).Select(n => Text(customer, $"Order {n}"))]);
        totalCustomerOfLevel = levelDataList.Count;
    }

    static JsonElement[] Entries(JsonElement collection) => collection.ValueKind switch
    {
        JsonValueKind.Array => [.. collection.EnumerateArray()],
        JsonValueKind.Object => [.. collection.EnumerateObject().Select(member => member.Value)],
        _ => throw new InvalidDataException($"Expected an array or an object but found {collection.GetRawText()}."),
    };

    static JsonElement Entry(JsonElement collection, int index)
    {
        var entries = Entries(collection);
        return index >= 0 && index < entries.Length
            ? entries[index]
            : throw new InvalidDataException($"There is no entry {index} among {entries.Length}.");
    }

    static JsonElement Member(JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var member)
            ? member
            : throw new InvalidDataException($"\"{name}\" is missing.");

    static int Integer(JsonElement owner, string name) => AsInteger(Member(owner, name), name);

    static int AsInteger(JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)
            ? number
            : throw new InvalidDataException($"\"{name}\" holds {value.GetRawText()}, which is not an integer.");

    static string Text(JsonElement owner, string name) =>
        Member(owner, name) is { ValueKind: JsonValueKind.String } value
            ? value.GetString()!
            : throw new InvalidDataException($"\"{name}\" is not a string.");
}
