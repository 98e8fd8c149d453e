namespace Fryhaven.Game.Kitchen;

// The treats on the counter's front edge, and the tutorial.
internal sealed partial class KitchenBuilder
{
    /// <summary>
    /// Gives a finished kitchen its tutorial, with the objects that its steps point at. The cupcake, the candy, the pause
    /// button and the pause dialog's boosters take their usual positions unless the restaurant has its own use for those.
    /// </summary>
    public T Lessons<T>(params (int Position, Node Target)[] objects) where T : RestaurantTutorial, new()
    {
        objects = [.. taught, .. objects];
        var tutorial = TutorialOverlay.Add<T>(root);
        tutorial.table = Table;

        var screen = Table.uiManager;
        var targets = tutorial.objectsForTutorial;
        if (objects.Length > 0 && objects.Max(target => target.Position) is var last && last >= targets.Length)
            Array.Resize(ref targets, last + 1);
        targets[Tutorial.CupcakeButton] = Table.coolCandiesManager.coolCandies[0].Node;
        targets[Tutorial.CandyButton] = Table.coolCandiesManager.coolCandies[1].Node;
        targets[Tutorial.PauseButton] = screen.pauseBtn.Node;
        targets[Tutorial.PauseBoosters] = screen.boostManager!.row;
        tutorial.pauseButton = screen.pauseBtn;
        tutorial.CupCakeTutorialDialogue = InLevelScreen.FeaturePopUp(screen, Table.coolCandiesManager.coolCandies[0]);
        tutorial.CandiesTutorialDialogue = InLevelScreen.FeaturePopUp(screen, Table.coolCandiesManager.coolCandies[1]);
        foreach (var (position, target) in objects) targets[position] = target;
        tutorial.objectsForTutorial = [.. targets, screen.targetedScript.sideTargetImage.Node];
        return tutorial;
    }

    readonly List<(int Position, Node Target)> taught = [];

    /// <summary>Notes an object that a lesson step points at, for <see cref="Lessons"/>, as the floor plan places it.</summary>
    public void Teach(int position, Node target) => taught.Add((position, target));

    void AddTreats()
    {
        var shelf = root.Group("Treats").OnLayer(Layers.Hud);
        var manager = Table.coolCandiesManager = shelf.Add(new CoolCandiesManager { table = Table });
        manager.coolCandies =
            [Treat<CupCakes>("Cupcake Button", "icons/cupcake", 1238), Treat<Candy>("Candy Button", "icons/candy", 1150)];

        T Treat<T>(string name, Sprite picture, float x) where T : CoolCandies, new()
        {
            var face = shelf.Picture("ui/round-blue", At(x, 684), 200).Named(name);
            face.TakesTaps = true;
            face.Node.Picture(picture, (0, 14), 150);
            var count = face.Node.Badge((-88, -46), "", Hue.Red);
            var treat = new T { coolCandiesManager = manager, numberText = count, parent = shelf, imageToSend = picture };
            return face.Node.Add(treat);
        }
    }
}
