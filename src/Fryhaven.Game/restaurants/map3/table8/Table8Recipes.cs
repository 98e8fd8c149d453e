namespace Fryhaven.Game.Catalogue;

// Inside the namespace, so that an item name wins over a station class of the same name.
using static Fryhaven.Game.State.GameConstants;

public sealed partial class RecipeBook
{
    // Kebabs, rice, detox drinks and fries
    public static readonly RecipeBook Restaurant8 = new(noMatch: "None",
    [
        new("T8_A1", table8Plate, table8Kebab, table8Bread),
        new("T8_A3", table8Plate, table8Kebab, table8TomatoKetchup, table8Bread),
        new("T8_A5", table8Plate, table8Kebab, table8OnionSalad, table8Bread),
        new("T8_A4", table8Plate, table8Kebab, table8Mustard, table8Bread),
        new("T8_A7", table8Plate, table8Kebab, table8OnionSalad, table8Mustard, table8Bread),
        new("T8_A8", table8Plate, table8Kebab, table8OnionSalad, table8TomatoKetchup, table8Bread),
        new("T8_B1", table8RicePlates, table8Rice, table8MeatBall),
        new("T8_B2", table8RicePlates, table8Rice, table8Curry),
        new("T8_B3", table8RicePlates, table8Rice, table8MeatBall, table8Curry),
        new("T8_B4", table8RicePlates, table8Rice, table8MeatBall, table8Salwa),
        new("T8_B5", table8RicePlates, table8Rice, table8Curry, table8Salwa),
        new("T8_B6", table8RicePlates, table8Rice, table8MeatBall, table8Curry, table8Salwa),
        new("T8_C1", table8Detox),
        new("T8_D1", table8Fries),
        new("T8_A2"), new("T8_A6"), new("T8_A9"), new("T8_A10"), new("T8_A11"), // reserved
    ]);
}
