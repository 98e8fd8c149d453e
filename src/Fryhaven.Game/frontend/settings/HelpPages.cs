/*
 * Builds the help list and one page for each entry of a fixed table, and hands both to
 * SettingUIManager, which does the showing and hiding. Build makes a tappable plaque for each
 * topic and then the pages in the same order, so a plaque's index is also its page's index in
 * helpSubPanels. A tap goes to ShowHelpSubPanel, and a page's cross goes to CloseHelpSubPanel,
 * which brings the list back. Adding a topic takes only a new entry in the table, as long as the
 * grid still fits the dialog.
 */
namespace Fryhaven.Game.Frontend;

/// <summary>The help list and its pages. A page tells its topic in three steps, drawn with the game's own pictures.</summary>
static class HelpPages
{
    /// <summary>
    /// Title serves as the plaque's text, the page's heading and part of both node names, so it
    /// should differ from topic to topic.
    /// </summary>
    sealed record Topic(string Title, string Icon, Step[] Steps);

    /// <summary>
    /// A step with a single piece written in place must name the type, as in new Piece(...). A bare
    /// new(...) there would be taken for the whole params array and not compile.
    /// </summary>
    sealed record Step(string Caption, params Piece[] Pieces);

    /// <summary>A picture, fitted into a square of that size.</summary>
    sealed record Piece(string Picture, float Size, float X = 0, float Y = 0);

    /// <summary>
    /// These shared pieces must stay above Topics: static fields are initialised in textual order,
    /// so below it they would still be null when the table is built.
    /// </summary>
    static readonly Piece Hand = new("icons/hand", 320, 130, -120), Fryer = new("table0/fryer-1", 600);
    static readonly Piece Plate = new("table0/plate-1", 560, 0, -30);

    /// <summary>
    /// Pieces are added to the card in the order listed, so a step names its backdrop first and the
    /// food, then the hand, after it. X and Y count from the middle of the card.
    /// </summary>
    static readonly IReadOnlyList<Topic> Topics =
    [
        new("Cooking", "icons/chef-hat",
        [
            new("Tap an ingredient to start cooking it.", new("table0/dough-tray-1", 620), Hand),
            new("Tap the food when it is done, before it burns.", Fryer, new("table0/donut-1", 350, 0, 43), Hand),
            new("Tap the toppings that the order shows.",
                new("table0/bowl-strawberry-1", 330, -170, 100), new("table0/donut-1", 350, 130, -90),
                new("table0/jam-strawberry-1", 350, 130, -90), new("icons/hand", 270, -130, -10)),
        ]),
        new("Serving", "icons/dish",
        [
            new("The bubble shows what a customer wants.",
                new("people/portrait-0", 360, 160, -50), new("ui/speech", 320, -170, 70), new("table0/donut-1", 260, -170, 76),
                new("table0/jam-mango-1", 260, -170, 76)),
            new("Tap the finished dish to serve it.", Plate, new("table0/donut-1", 430), new("table0/jam-mango-1", 430), Hand),
            new("Serve several orders quickly for a combo bonus.",
                new("people/portrait-1", 250, -220, 110), new("people/portrait-2", 250, 220, 110),
                new("people/portrait-4", 280, 0, 120), new("icons/coins-3", 300, 0, -130)),
        ]),
        new("Throwing Away", "icons/bin",
        [
            new("Food left on the stove too long burns.", Fryer,
                new("table0/donut-burnt-1", 350, 0, 43), new("icons/flame", 190, 210, 170)),
            new("Tap it twice, or three times if you chose so.", new("table0/donut-burnt-1", 480, -20, 30), Hand),
            new("It goes in the bin. Some levels forbid that!",
                new("kitchen/dustbin-open", 500, -90), new("icons/no-trash", 230, 210, -120)),
        ]),
        new("Stars and Keys", "icons/key",
        [
            new("Every level has three stars to win.",
                new("icons/star", 230, -220, -40), new("icons/star", 230, 220, -40), new("icons/star", 300, 0, 40)),
            new("One of them carries the level's key.", new("icons/star", 420, -40, 30), new("icons/key", 280, 150, -110)),
            new("Keys open new levels and restaurants.",
                new("icons/map", 420, 60, 50), new("icons/lock", 220, 200, -140), new("icons/key", 260, -170, -120)),
        ]),
        new("Upgrades", "icons/upgrade",
        [
            new("Spend your coins on the kitchen between levels.",
                new("icons/coins-4", 420, -90), new("icons/upgrade", 240, 200, 110)),
            new("Better machines cook more, and faster.",
                new("table0/fryer-1", 300, -190, 130),
                new("table0/fryer-3", 460, 100, -90), new("icons/upgrade", 170, 200, 170)),
            new("Finer ingredients sell for more.",
                new("table0/bowl-chocolate-3", 460, -60, 20), new("icons/coins-2", 260, 190, -130)),
        ]),
        new("Boosters and Lives", "icons/bolt",
        [
            new("Choose boosters before a hard level.",
                new("icons/booster-instant", 260, -180, 110), new("icons/booster-no-burn", 260, 180, 110),
                new("icons/booster-double-coins", 280, 0, -120)),
            new("Failing or quitting a level costs a life.", new Piece("icons/heart-broken", 420)),
            new("Lives come back by themselves over time.",
                new("icons/heart", 420, -50, 30), new("icons/clock", 250, 170, -120)),
        ]),
    ];

    public static void Build(Node root, SettingUIManager settings)
    {
        // The list is opened as a sub-dialog of the settings, so its cross uses the action that
        // leads back to them.
        var list = settings.helpMainPanel = root.Dialog("Help Dialog", "Help", (2300, 1300),
            settings.ClickOnCrossOfSettingSubDialogue);
        foreach (var (index, topic) in Topics.Index())
        {
            // Cells of 1020 by 300 around plaques of 980 by 270 leave gaps of 40 and 30. The whole
            // grid is shifted by 50 to stay clear of the heading.
            var at = Place.Grid(index, Topics.Count, 2, (1020, 300)) - new Vector2(0, 50);
            var entry = list.Plaque(at, (980, 270)).Named($"{topic.Title} Topic");
            entry.Node.Picture(topic.Icon, (-350, 6), 180);
            entry.Node.Text(topic.Title, (-220, 6), 72, 670, lines: 2).Left();
            entry.Tappable(() => settings.ShowHelpSubPanel(index));
        }
        // The pages hang on root, not on the list: ShowHelpSubPanel switches off the list and its
        // parent, which would take nested pages along.
        settings.helpSubPanels = [.. Topics.Select(topic => Page(root, topic, settings.CloseHelpSubPanel))];
    }

    static Node Page(Node root, Topic topic, Action close)
    {
        var page = root.Dialog($"{topic.Title} Help", topic.Title, (3000, 1400), close, Hue.Blue);
        foreach (var (index, step) in topic.Steps.Index())
        {
            // Cards are 780 wide and 940 apart, which leaves 160 between neighbours, enough for
            // the arrow of 130.
            var x = Place.Row(index, topic.Steps.Length, 940);
            var card = page.Card((x, 110), (780, 660)).Node;
            foreach (var piece in step.Pieces) card.Picture(piece.Picture, (piece.X, piece.Y), piece.Size);
            card.Badge((-350, 290), $"{index + 1}", Hue.Blue);
            // The caption belongs to the page, not the card. The card's lower edge is at 110 - 330
            // = -220, so a caption centred on -390 stands below it.
            page.Text(step.Caption, (x, -390), 63, 800, lines: 3).Rise = 1;
            // Half of the 940 step back from this card is the middle of the gap before it; the
            // first step has nothing before it.
            if (index > 0) page.Picture("icons/arrow-right", (x - 470, 110), 130);
        }
        return page;
    }
}
