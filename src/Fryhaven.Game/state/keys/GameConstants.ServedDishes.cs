/*
 * Moves the player's challenges forward when a dish is served, by matching the dish's name to one
 * counter and raising it by one. The names are literals that must equal the ones callers pass, and
 * the counters are reached through Challenges, which the static import of GameEconomy brings in.
 */
using static Fryhaven.Game.State.GameEconomy;

namespace Fryhaven.Game.State;

internal static partial class GameConstants
{
    /// <summary>Counts a served dish for its challenge, if it has one.</summary>
    public static void AddItemValueThatServe(string? mainItemName)
    {
        // There is no default case, so null or an unlisted name changes nothing and raises no
        // error. Matching is exact and case-sensitive on the whole name: "IceCream" raises
        // ServeIceCream and leaves ServeIce alone, while "icecream" counts nowhere.
        switch (mainItemName)
        {
            case "BBQ": Challenges.ServeBBQ++; break;
            case "Beer": Challenges.ServeBeer++; break;
            case "Brownies": Challenges.ServeBrownies++; break;
            case "Cake": Challenges.ServeCakes++; break;
            case "Chicken": Challenges.ServeChicken++; break;
            case "Coconut": Challenges.ServeCoconut++; break;
            case "Crab": Challenges.ServeCrab++; break;
            case "CupCake": Challenges.ServeCupCakes++; break;
            case "Custard": Challenges.ServeCustard++; break;
            case "Dango": Challenges.ServeDango++; break;
            case "Detox": Challenges.ServeDetox++; break;
            // ServeDonut and ServeDonuts are two separate counters. This case raises the singular
            // one, and "Muffin" raises the plural one.
            case "Donut": Challenges.ServeDonut++; break;
            case "Fish": Challenges.ServeFish++; break;
            case "GreenTea": Challenges.ServeGreenTea++; break;
            case "HotDog": Challenges.ServeHotDog++; break;
            case "Ice": Challenges.ServeIce++; break;
            case "IceCream": Challenges.ServeIceCream++; break;
            case "Kebab": Challenges.ServeKebab++; break;
            case "Muffin": Challenges.ServeDonuts++; break;
            case "Noodles": Challenges.ServeNoodles++; break;
            case "Octopus": Challenges.ServeOctopus++; break;
            case "Pastries": Challenges.ServePastries++; break;
            case "PattyBurger": Challenges.ServePattyBurger++; break;
            case "Pie": Challenges.ServePies++; break;
            case "Ribs": Challenges.ServeRibs++; break;
            case "Rice": Challenges.ServeRice++; break;
            case "RiceMeatBalls": Challenges.ServeRiceMeatBalls++; break;
            case "Steak": Challenges.ServeSteak++; break;
            case "Takoyaki": Challenges.ServeTakoyaki++; break;
            case "Tapioca": Challenges.ServeTapioca++; break;
        }
    }
}
