/*
 * Creates the level's UiMAnager and GameComplete and fills their fields with the nodes they work
 * on. Build makes the parent groups first, then runs the Add methods, which share the ui reference
 * and the target icons through one InLevelScreen. Their order matters: AddHud comes first because
 * the target panel aims at its icons and the results use its purse.
 */
namespace Fryhaven.Game.Kitchen;

/// <summary>Lays out what every restaurant shows over its kitchen: the HUD, the dialogs and the result.</summary>
internal sealed partial class InLevelScreen
{
    /// <summary>
    /// Height of the HUD's top row; the pause dialog's code also places the booster icons from it.
    /// </summary>
    const float HudY = 969;

    readonly Sprite[] targetIcons = ["icons/coin", "icons/dish", "icons/like"];
    /// <summary>
    /// Index 0 has no picture and stands for a level without a side target.
    /// </summary>
    readonly Sprite?[] sideTargetIcons = [null, "icons/no-angry", "icons/no-burn", "icons/no-trash"];
    readonly UiMAnager ui;

    InLevelScreen(UiMAnager ui) => this.ui = ui;

    Node Dialogs => ui.DialougParent;

    /// <summary>
    /// Reads table.combo at once, so the table must already have its combo when this is called.
    /// </summary>
    public static UiMAnager Build(Node root, Table table)
    {
        var node = root.Group("Level Screen");
        var ui = node.Add(new UiMAnager { table = table, combo = table.combo });
        ui.gamePlayUI = node.Group("HUD").OnLayer(Layers.Hud);
        ui.DialougParent = node.Group("Dialogs");
        // The purse is a group of its own, above the dialogs, because disableTopUI switches the
        // HUD off while a dialog is open and the coins and gems must stay in view.
        ui.uiHut = node.Group("Purse").OnLayer(Layers.OverDialogs);
        ui.gameComplete = node.Add(new GameComplete { table = table });

        var screen = new InLevelScreen(ui);
        screen.AddHud();
        screen.AddTargetPanel();
        screen.AddPause();
        screen.AddDiscardMode();
        screen.AddExit();
        screen.AddQuickBuys();
        screen.AddWarnings();
        screen.AddSecondChance();
        screen.AddRate();
        RateUsDialogs.AddTo(ui);
        screen.AddResults(ui.gameComplete);
        return ui;
    }

    void AddHud()
    {
        var hud = ui.gamePlayUI;
        ui.CoinPill(ui.uiHut, (-1630, HudY));
        ui.GemPill(ui.uiHut, (-1190, HudY));

        var fill = hud.Bar((0, HudY), (1000, 126));
        // Bar returns the fill, so its parent is the bar's body. The icons and numbers are placed
        // relative to that body, whose ends are at -500 and 500.
        var bar = fill.Node.Parent!;
        bar.Name = "Target Bar";
        var (reached, total) = Fraction(bar, 69);
        ui.targetedScript = bar.Add(new TargetedScript
        {
            uiManager = ui,
            fillBar = fill,
            targetCurrentText = reached,
            targetTotalText = total,
            targetedIcon = bar.Picture(targetIcons[0], (-520, 0), 184).Named("Target Icon"),
            sideTargetImage = bar.Picture(null, (620, 0), 164).Named("Side Target Icon"),
            targetIconSprite = targetIcons,
            sideTargetSprites = sideTargetIcons,
        });

        var limit = hud.Pill("icons/clock", (1400, HudY), 360).Named("Limit");
        // Sits on the screen's own node and not under the HUD, which is deactivated whenever a
        // dialog opens.
        ui.timerOrCustomer = ui.Node.Add(new TimerOrCustomer
        {
            uiManager = ui,
            textOfTask = limit,
            customerOfTimer = limit.Icon(),
            customerOrTimerSprite = ["icons/clock", "icons/customers"],
            timeToAdd = 40,
        });
        ui.pauseBtn = hud.IconButton("Pause Button", "icons/pause", Hue.Blue, (1770, HudY - 6), ui.clickOnPauseButton);
    }

    /// <summary>An amount and its target, which meet in the middle of a bar.</summary>
    static (Label Reached, Label Total) Fraction(Node bar, float size) =>
        (bar.Title("", (-14, 2), size).Right().Named("Reached"), bar.Title("", (-2, 2), size).Left().Named("Target"));

    void AddTargetPanel()
    {
        var panel = Dialogs.BareDialog("Target Panel", (1640, 1000));
        panel.Stretch("ui/frame", default, (1640, 1000));
        panel.Picture("level/awning", (0, 470));
        panel.Ribbon("Your Goal", (0, 620), 1100, Hue.Gold);
        (ui.targetshowingImage, ui.Collect_text) = TargetRow(panel, "Main Target", 150, 92, lines: 1);
        (ui.targetShowingSideTarget, ui.Sidetarget_text) = TargetRow(panel, "Side Target", -185, 72, lines: 2);
        ui.TargetShowingDialoug = panel;

        // Pairs each picture on the panel with its counterpart in the HUD. The HUD's come from
        // ui.targetedScript, so AddHud must have run.
        var script = panel.Add(new TargetShowigScript
        {
            uiManager = ui,
            targetIconRef = ui.targetedScript.targetedIcon.Node,
            SideTargetRef = ui.targetedScript.sideTargetImage.Node,
            targetObjectInTargetPanel = ui.targetshowingImage.Node,
            sidetargetObjectInTargetPanel = ui.targetShowingSideTarget.Node,
        });
        var comet = AddComet(panel, script);
        // The panel drops in within 0.45 seconds and then rests until 1.7, which leaves 1.25
        // seconds to read the goal before the pictures and the comet set off.
        var opening = new Clip("targetOpenAnim", 1.7f)
            .Track("", Channel.Y, Ease.OutBack, (0, 1700), (0.45f, -80))
            .Call(1.7f, script.MoveTargetToItsPosition)
            .Call(1.7f, comet.addwalker);
        // Starts at -80, where the opening came to rest, so the panel does not jump. The calls
        // wait for 0.3, when it has left the screen.
        var closing = new Clip(TargetShowigScript.CloseClip, 0.3f)
            .Track("", Channel.Y, Ease.InBack, (0, -80), (0.3f, 1700))
            .Call(0.3f, script.ActivateBooster)
            .Call(0.3f, script.HidePanel)
            .Call(0.3f, ui.ShowHutOfDialoug);
        panel.Add(new Animator(opening, closing) { PlaysOnEnable = true });
    }

    static (Image Icon, Label Words) TargetRow(Node panel, string name, float y, float textSize, int lines)
    {
        // The words start at -340, clear of the 250 wide picture that ends at -395, and their 990
        // of width ends at 650, inside the card's edge at 700.
        var row = panel.Card((0, y), (1400, 310)).Named(name).Node;
        row.Glow((-520, 0), 380, Palette.Cream);
        var words = row.Text("", (-340, 0), textSize, 990, lines: lines).Left();
        return (row.Picture(null, (-520, 0), 250).Named($"{name} Picture"), words);
    }

    /// <summary>A spark that flies up beside the target's icon.</summary>
    static C_Target_Image_Move AddComet(Node panel, TargetShowigScript script)
    {
        // Hidden until the opening clip calls addwalker at 1.7 seconds. Its path runs from the
        // panel's main target picture to the HUD's target icon.
        var spark = panel.Picture("ui/sparkle").Colored(Palette.Gold).Hidden().Node;
        var trail = new ParticleStyle("ui/sparkle") { PerSecond = 30, Speed = (20, 120), Growth = 0.2f, Trails = true };
        return spark.Add(new C_Target_Image_Move
        {
            startPos = script.targetObjectInTargetPanel,
            endPos = script.targetIconRef,
            coinTrailParticles = spark.Add(new Particles(trail with { Tints = [Palette.Gold, Palette.White] })),
            moveTime = 0.8f,
        });
    }

    /// <summary>A dialog's picture, swaying in front of sunbeams.</summary>
    static Image Illustration(Node panel, Sprite? picture, Xy at, float size = 540)
    {
        // The rays are added before the picture so that they lie behind it, and at 1.4 times its
        // size so that they show around it: 756 for the default 540.
        panel.Rays(at, size * 1.4f);
        return panel.Picture(picture, at, size).Named("Illustration").Rocking(3);
    }
}
