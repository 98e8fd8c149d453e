/*
 * Supplies the wording shown to the player in lessons and dialogs. Single phrases are constants
 * picked by name, and longer sequences are arrays picked by zero-based position. Inserting,
 * removing or sorting phrases shifts the later ones, so a lesson would show the wrong text, or
 * throw when its index passes the end; a new phrase belongs at the end. The arrays are readonly,
 * which fixes the reference but not the elements: a caller that assigns to one changes the phrase
 * for the rest of the process.
 */
namespace Fryhaven.Game.State;

// The English phrases of the lessons and in-level dialogs. Lessons pick them by index, so the order matters.
internal static partial class GameConstants
{
    /// <summary>
    /// The constants down to pauseButtonBoostTutorialText2 are reached by name, so their order is
    /// free, unlike that of the phrases in the arrays below.
    /// </summary>
    public const string cupCakeTutorialText = "Give CupCake To Make Angry Customer Happy";
    public const string candiesTutorialText = "Give Candy To Make All Angry Customer Happy";
    public const string stoveValuesTutorialText = "Improve your kitchenware to improve efficiency!";
    public const string playGemBoxTutorialString = "Click on Box To Unlock new Levels";
    public const string pauseButtonBoostTutorialText1 = "Press Pause Button";
    public const string pauseButtonBoostTutorialText2 = "You can also select boosters from here";

    /// <summary>
    /// Positions 0 to 2 are angry, burned and trashed. sideTargetText has the same three subjects
    /// one place later, so burning is 1 here and 2 there, and one index cannot serve both arrays
    /// unadjusted.
    /// </summary>
    public static readonly string[] secondChanceString =
    [
        "You have made customer Arngry!",
        "You have burned something!",
        "You have trashed something!",
    ];

    /// <summary>
    /// The first slot takes index 0, so the rules run from 1 to 3: anger, burning, disposal.
    /// Removing that slot would shift all three.
    /// </summary>
    public static readonly string[] sideTargetText =
    [
        "",
        "No Customer should get ANGRY!",
        "No Item should BURN!",
        "Don't DISPOSE any item!",
    ];

    /// <summary>
    /// "Click Buy Button" stands at both 0 and 5. They are two positions in the sequence, so
    /// dropping the second as a duplicate would leave index 5 out of range.
    /// </summary>
    public static readonly string[] upgradeText =
    [
        "Click Buy Button",
        "Better equipment lets you cook faster and serve more customers.",
        "Upgrade Stove to cook faster",
        "Upgrade Plates",
        "Click Continue Button To Go Back On Level Map",
        "Click Buy Button",
    ];

    public static readonly string[] premiumCustomerTutorialText =
    [
        "You have unlocked special Customer! Invite more customers to your restaurants!",
        "In customer store, you can invite special customer's to your restaurants by spending tickets",
        "Tap 'Invite' to invite this customer",
    ];

    /// <summary>
    /// Index 0 is the general offer, and the boosters follow from 1 to 5: no burn, quick cook,
    /// double coin, no angry, auto serve. The booster keys of this class are listed in other
    /// orders, so a position there does not carry over.
    /// </summary>
    public static readonly string[] boostersTutorialTexts =
    [
        "Get Free Booster",
        "NO Burn Booster will keep your food never getting burned again",
        "Quick Cook Booster will cook your food instantly",
        "Double Coin Booster will double your earned coins",
        "No Angry Booster will keep your customers always happy",
        "Auto Serve Booster Will serve your food automatically",
    ];

    public static readonly string[] TutorialTextEvent =
    [
        "Tap on Event Status Button",
        "Tap on Claim Reward",
    ];

    /// <summary>
    /// Several phrases share a source line, so count strings and not lines. Positions 0 to 7 guide
    /// an order, 8 to 11 cover the welcome, upgrading and likes, and 12 to 15 cover burnt food and
    /// throwing away. Position 14 speaks of tapping twice, which agrees with the default of 2 in
    /// DiscardModeTapNo.
    /// </summary>
    public static readonly string[] tutorialText0 =
    [
        "Tap on shake", "Tap on donut", "Tap on cooked Donut", "This Customer Need Mango Jam on donut", "Tap on plate",
        "Tap on Strawberry Jam", "This Customer also need Chocolate on donut", "Tap on Sprinkles",
        "So you want to be best Zestoria Rivu? Let's begin your cooking journey.",
        "So close! Why not try to upgrade your kitchen?", "Keep customers happy and they will 'like' you!",
        "Collect 'likes' to beat the level!", "Oops, your food is about to burn!",
        "No biggie,just tap to throw away burnt food!", "Cooked food can be thrown away as well by taping twice",
        "You can set triple tap to throw away food in the setting later!",
    ];

    public static readonly string[] tutorialText =
    [
        "Tap on steak", "Tap on cooked steak", "Tap on plate", "Tap on Fish", "Tap on cooked Fish", "Tap on Cake",
        "Tap on Cofee Cup", "Tap on salad", "Tap on sauce",
    ];

    /// <summary>
    /// "Tap on Fries" is at 7 and again at 11. Searching by text would find the first, so refer to
    /// the second by its index.
    /// </summary>
    public static readonly string[] tutorialText2 =
    [
        "Tap on Burger Bread", "Tap on Patties", "Tap on Plate", "Tap on Cooked patty", "Tap on Hotdog Bread",
        "Tap on Hotdog", "Tap on Cooked Hotdog", "Tap on Fries", "Tap on Salad", "Tap on Ketchup", "Tap on Cheese",
        "Tap on Fries", "Tap on Juice Glass",
    ];

    /// <summary>
    /// "Tap on Cream" appears at 11 and 13, with the strawberries between them at 12. Merging the
    /// two would move the phrases from 14 on.
    /// </summary>
    public static readonly string[] tutorialTextTable3 =
    [
        "Tap on Crab", "Tap on fried Crab", "Tap on Plate", "Tap on Lemon Sauce", "Tap on Octopus", "Tap on Fried Octopus",
        "Tap on Green Sauce", "Tap on Red Sauce", "Tap on Juice Glass", "Tap on Tomatoes", "Tap on Cheery", "Tap on Cream",
        "Tap on Strawberries", "Tap on Cream", "Tap on Salad", "Tap On Skewer", "Tap on Icecream Machine",
        "Tap on Icecream Cup", "Tap on Cucumber", "Tap on Onion", "Tap on Biscuit", "Tap on Garlic Sauce", "Tap on Potato",
        "Tap on Lemon",
    ];

    /// <summary>
    /// The cupcake phrases start at 0 and the cake phrases at 9, and some bowls and toppings recur
    /// in both runs: the chocolate bowl is at 3 and 12, the strawberry bowl at 5 and 13.
    /// </summary>
    public static readonly string[] tutorialTextTable4 =
    [
        "Tap On CupCake", "Tap On CupCake Plate", "Tap On CupCake Stove", "Tap On Chocolate Bowl", "Tap On Mango Bowl",
        "Tap On Strawberry Bowl", "Tap On Cookies", "Tap On Strawberry", "Tap On Cherry", "Tap On Cake", "Tap On Cake Stove",
        "Tap On Cake Plate", "Tap On Chocolate Bowl", "Tap On Strawberry Bowl", "Tap On Cream Bowl", "Tap On Berries",
        "Tap On Strawberry", "Tap On Apple", "Tap On Brownies", "Tap On IceCream", "Tap On Pastries", "Tap On Brownies Plate",
    ];

    /// <summary>
    /// Phrases for one dish need not be neighbours: the ice crusher is at 5 and the red syrup at 6,
    /// but the blue syrup and the ice cup are at 20 and 21.
    /// </summary>
    public static readonly string[] tutorialLevel5Text =
    [
        "Tap on Rice", "Tap on Coocked Rice", "Tap on Plate", "Tap on Chicken", "Tap on Fried Chicken", "Tap on Ice Crusher",
        "Tap on Red Syrup", "Tap on Coconut Cutter", "Tap on Coconut", "Tap on Asparagus", "Tap on Avocado", "Tap on Shrimps",
        "Tap on Fried Rice", "Tap on Lemon", "Tap on Chillies", "Tap on Red Sauce", "Tap on Vegitable Plate", "Tap on Banana",
        "Tap on Berries", "Tap on Strawberries", "Tap on Blue Syrup", "Tap on Ice Cup",
    ];

    /// <summary>
    /// Custard is split as well, with its powder at 7 and its plate at 20, the last position.
    /// </summary>
    public static readonly string[] tutorialTextTable6 =
    [
        "Tap on Milk Shake Glass", "Tap on Pie", "Tap On Pie Stove", "Tap on Pie Plate", "Tap on PineApple", "Tap on Grapes",
        "Tap on Cream", "Tap On Custard Powder", "Tap on Vermicelli", "Tap on DryFruit", "Tap on Jelly", "Tap on Fruit Cake",
        "Tap on Donut Oven", "Tap on Donut Plate", "Tap on Coconut Machine", "Tap on Coconut Bowl", "Tap on Chocolate",
        "Tap on Candies", "Tap on Stove", "Tap On Milk", "Tap On Custard Plate",
    ];

    /// <summary>
    /// Dango, noodles and takoyaki start at 0, 6 and 12, each followed by its fryer and then its
    /// plate. The noodles plate, for example, is at 6 + 2 = 8.
    /// </summary>
    public static readonly string[] tutorialTextTable7 =
    [
        "Tap On Dango", "Tap On Dango Fryer", "Tap On Dango Plate", "Tap On Strawberry", "Tap On Black Seed",
        "Tap On Maple Syrup", "Tap On Noodles", "Tap On Noodles Fryer", "Tap On Noodles Plate", "Tap On Egg", "Tap On Corn",
        "Tap On Chicken", "Tap On Takoyaki", "Tap On Takoyaki Fryer", "Tap On Takoyaki Plate", "Tap On Green Laver",
        "Tap On Red Sauce", "Tap on Green Sauce", "Tap on Egg Boiler", "Tap on Chicken Steamer", "Tap on Green Tea",
    ];

    /// <summary>
    /// The plate at 3 follows the cooked kebab and the one at 11 the cooked meatballs, with
    /// identical wording. "Tap on Curry " ends in a blank, which matters to a comparison by text
    /// but not to an index.
    /// </summary>
    public static readonly string[] tutorialTextTable8 =
    [
        "Tap on Bread", "Tap on Kebab", "Tap on Cooked Kebab", "Tap on Plate", "Tap on Kitchup", "Tap on Tomato Ketchup",
        "Tap on Onion Salad", "Tap on Mustard", "Tap on Rice", "Tap on Meatballs", "Tap on Cooked Meatballs", "Tap on Plate",
        "Tap on Curry ", "Tap on Cooked Curry", "Tap on Rainbow Salad", "Tap on Detox", "Tap on Fryer", "Tap on Fries",
    ];

    /// <summary>
    /// Tapioca, rib, BBQ and vegetables start at 0, 6, 9 and 12, in the order raw, cooked, plate.
    /// Tapioca is followed by three extras, so the starts are not evenly spaced.
    /// </summary>
    public static readonly string[] tutorialTextTable9 =
    [
        "Tap on Tapioca Floor", "Tap on cooked Tapioca", "Tap on Tapioca Plate", "Tap on Bananas", "Tap on IceCream",
        "Tap on PassionFruit", "Tap on Rib", "Tap on Cooked Rib", "Tap on Rib Plate", "Tap on BBQ", "Tap on Cooked BBQ",
        "Tap on BBQ Plate", "Tap on Vegetables", "Tap on Cooked Vegetables", "Tap on Vegetables Plate", "Tap on Soda Glass",
    ];

    /// <summary>
    /// Not all dishes have three phrases: the dumpling has a stove at 1 and a plate at 2, but the
    /// vatrushka at 6 goes straight to its plate at 7. Adding 2 to its start would give the rye
    /// bread.
    /// </summary>
    public static readonly string[] tutorialTextTable10 =
    [
        "Tap on Dumpling", "Tap on Dumpling Stove", "Tap on Dumpling Plate", "Tap on Sauce", "Tap on Hot Drink",
        "Tap on Leaves", "Tap on Vatrushka", "Tap on Vatrushka Plate", "Tap on Rye Bread", "Tap on Butter", "Tap on Plate ",
        "Tap on Rye Bread For Slicing", "Tap on White Bread For Slicing", "Tap on White Bread", "Tap on SALMON Addon",
        "Tap on PATTY Addon",
    ];

    /// <summary>
    /// Sturgeon and blini take three positions, from 0 and from 5, while pirozhki takes two, 3 and
    /// 4, having no stove phrase.
    /// </summary>
    public static readonly string[] tutorialTextTable11 =
    [
        "Tap on Sturgeon", "Tap on Sturgeon Stove", "Tap on Sturgeon Plate", "Tap on Pirozhki", "Tap on Pirozhki Plate",
        "Tap on Blini", "Tap on Blini Stove", "Tap on Blini Plate", "Tap on Cup", "Tap on Yogurt", "Tap on Black Cavier",
        "Tap on Red Cavier", "Tap on Cherry", "Tap on Potatos", "Tap on Cream", "Tap on Garlic",
    ];

    /// <summary>
    /// Soup has no stove phrase, so porridge starts at 5 and not 6. "Tap on Cream" is at both 9 and
    /// 14, and the last valid index is 18.
    /// </summary>
    public static readonly string[] tutorialTextTable12 =
    [
        "Tap on Pork", "Tap on Pork Stove", "Tap on Pork Plate", "Tap on Soup", "Tap on Soup Plate", "Tap on Porridge",
        "Tap on Porridge Stove", "Tap on Porridge Plate", "Tap on Cup", "Tap on Cream", "Tap on Black Cavier",
        "Tap on Mashrooms", "Tap on Onions", "Tap on Potatos", "Tap on Cream", "Tap on Bread Slice", "Tap on Tomatos",
        "Tap on Cucumber", "Tap on Strawberry",
    ];
}
