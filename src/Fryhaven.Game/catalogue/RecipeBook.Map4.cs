namespace Fryhaven.Game.Catalogue;

// Inside the namespace, so that an item name wins over a station class of the same name.
using static Fryhaven.Game.State.GameConstants;

// The recipes of the restaurants on map 4 and of the events.
public sealed partial class RecipeBook
{
    // Vatrushka, hot drinks, dumplings and sandwiches
    static readonly RecipeBook Restaurant10 = new(noMatch: "None",
    [
        new("T10_A1", table10Vatrushka),
        new("T10_E1", table10HotDrink),
        new("T10_B1", table10DumplingPlate, table10Dumpling),
        new("T10_B2", table10DumplingPlate, table10Dumpling, table10DumplingLeaves),
        new("T10_B3", table10DumplingPlate, table10Dumpling, table10DumplingSauce),
        new("T10_B4", table10DumplingPlate, table10Dumpling, table10DumplingLeaves, table10DumplingSauce),
        new("T10_C1", table10WhiteBread, table10Butter),
        new("T10_C2", table10WhiteBread, table10Butter, table10Salmon),
        new("T10_C3", table10WhiteBread, table10Butter, table10Cheese),
        new("T10_C4", table10WhiteBread, table10Butter, table10Patty),
        new("T10_D1", table10RyeBread, table10Butter),
        new("T10_D2", table10RyeBread, table10Butter, table10Salmon),
        new("T10_D3", table10RyeBread, table10Butter, table10Cheese),
        new("T10_D4", table10RyeBread, table10Butter, table10Patty),
    ]);

    // Pirozhki, sturgeon, blini and tea
    static readonly RecipeBook Restaurant11 = new(noMatch: "nashta.",
    [
        new("T11_A1", table11Pirozhki_plate, table11Pirozhki),
        new("T11_A2", table11Pirozhki_plate, table11Pirozhki, table11Yogurt),
        new("T11_A3", table11Pirozhki_plate, table11Pirozhki, table11Garlic),
        new("T11_B1", table11SturgeonPlate, table11Sturgeon),
        new("T11_B2", table11SturgeonPlate, table11Sturgeon, table11SturgeonCherrytomato),
        new("T11_B3", table11SturgeonPlate, table11Sturgeon, table11SturgeonPotato),
        new("T11_B4", table11SturgeonPlate, table11SturgeonPotato, table11Sturgeon, table11SturgeonCherrytomato),
        new("T11_C1", table11BliniPlate, table11Blini),
        new("T11_C2", table11BliniPlate, table11Blini, table11BliniRedCavier),
        new("T11_C3", table11BliniPlate, table11Blini, table11BliniBlackCavier),
        new("T11_C4", table11BliniPlate, table11Blini, table11BliniBlackCavier, table11BliniCream),
        new("T11_C5", table11BliniPlate, table11Blini, table11BliniRedCavier, table11BliniCream),
        new("T11_D1", Table11Juice),
    ]);

    // Soup, pork, porridge and tea
    static readonly RecipeBook Restaurant12 = new(noMatch: "nashta.",
    [
        new("T12_A1", table12Soup),
        new("T12_A2", table12Soup, table12Ryeslice),
        new("T12_A3", table12Soup, table12Cream),
        new("T12_B1", table12PorkPlate, table12Pork),
        new("T12_B2", table12PorkPlate, table12Pork, table12PorkOnion),
        new("T12_B3", table12PorkPlate, table12Pork, table12PorkPotato),
        new("T12_B4", table12PorkPlate, table12Pork, table12PorkTomato),
        new("T12_B5", table12PorkPlate, table12Pork, table12PorkPotato, table12PorkOnion),
        new("T12_B6", table12PorkPlate, table12Pork, table12PorkTomato, table12PorkOnion),
        new("T12_B7", table12PorkPlate, table12Pork, table12PorkTomato, table12PorkPotato),
        new("T12_B8", table12PorkPlate, table12Pork, table12PorkPotato, table12PorkTomato, table12PorkOnion),
        new("T12_C1", table12PorridgePlate, table12Porridge),
        new("T12_C2", table12PorridgePlate, table12Porridge, table12PorridgeMashroom),
        new("T12_D1", Table12Tea),
        new("T12_C3", table12PorridgePlate, table12MeatPorridge),
        new("T12_C4", table12PorridgePlate, table12MeatPorridge, table12PorridgeCucumber),
        new("T12_C5", table12PorridgePlate, table12CornPorridge),
        new("T12_C6", table12PorridgePlate, table12CornPorridge, table12PorridgeStrawberry),
    ]);

    // Both event restaurants; only the second sells the slushes
    static readonly RecipeBook Events = new(noMatch: "None",
    [
        new("TC_A1", table_C_Turkey_Plate, table_C_Turkey),
        new("TC_A2", table_C_Turkey_Plate, table_C_Turkey, table_C_Broccoli),
        new("TC_A3", table_C_Turkey_Plate, table_C_Turkey, table_C_Berries),
        new("TC_A4", table_C_Turkey_Plate, table_C_Turkey, table_C_Potatoes),
        new("TC_A5", table_C_Turkey_Plate, table_C_Turkey, table_C_Berries, table_C_Broccoli),
        new("TC_A6", table_C_Turkey_Plate, table_C_Turkey, table_C_Potatoes, table_C_Broccoli),
        new("TC_A7", table_C_Turkey_Plate, table_C_Turkey, table_C_Berries, table_C_Potatoes),
        new("TC_A8", table_C_Turkey_Plate, table_C_Turkey, table_C_Berries, table_C_Potatoes, table_C_Broccoli),
        new("TC_B1", table_C_Soup),
        new("TC_C1", table_C_Hot_Drink),
        new("TC_S1", table_C_Hot_Drink, table_C_Slush_BlueBerry),
        new("TC_S2", table_C_Hot_Drink, table_C_Slush_Orange),
        new("TC_S3", table_C_Hot_Drink, table_C_Slush_Strawberry),
        new("TC_D1", table_C_Fruit_Cake),
    ]);
}
