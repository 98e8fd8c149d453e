namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The barbecue yard, levels 286 to 320. It opens with tapioca, BBQ and soda; ribs come at 288, vegetables with the BBQ at
/// 295, and each tapioca topping on a level of its own.
/// </summary>
internal sealed class Table9 : Table
{
    public static Restaurant Restaurant => new(9, "Barbecue Yard", 286, 320, BarbecueYardScene.Build)
    {
        Map = 3,
        Tune = "barbecue",
        Building = "map/barbecue",
        Scenery = ThirdMap.Ranch,
        Recipes = RecipeBook.Restaurant9,
        Upgrades = Table9_Upgrades.All,
        Lessons = () => new Table9Tutorials().All,
    };
}

/// <summary>Twinkles the string lights' bulbs one at a time, and lets the chimney's smoke drift up and fade.</summary>
internal sealed class Table9Animation : Component
{
    const float TwinkleSeconds = 0.5f, SmokeSeconds = 3.6f, SmokeRise = 60;

    public Node[] bulbs = [];
    public Node smoke = null!;

    protected override void OnFirstFrame()
    {
        Run(Twinkle());
        smoke.MoveLocalYTo(smoke.Y + SmokeRise, SmokeSeconds).Eased(Ease.OutQuad).Loops();
        smoke.FadeTo(0, SmokeSeconds).Eased(Ease.InQuad).Loops();
    }

    Steps Twinkle()
    {
        for (var next = 0; ; next = (next + 3) % bulbs.Length)
        {
            bulbs[next].Active = true;
            yield return Wait.Seconds(TwinkleSeconds);
            bulbs[next].Active = false;
            yield return Wait.Seconds(TwinkleSeconds);
        }
    }
}

// The yard's routing is all in its stations' rows.
internal sealed class Table9_CustomerManager : CustomerManager;

internal sealed class Table9_ItemManager : ItemManager;

internal sealed class Table9_StoveManager : StoveManager;

internal sealed class Table9_PlateManager : PlateManager;

internal sealed class Table9_ReadyToServeItemHolderManager : ReadyToServeItemHolderManager;

internal sealed class Table9_OrderImagesHandler : OrderImagesHandler;
