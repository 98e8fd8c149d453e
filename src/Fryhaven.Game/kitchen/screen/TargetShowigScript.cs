/*
 * Runs the closing half of the target announcement: MoveTargetToItsPosition flies the main icon to
 * the HUD, then the side icon if one is showing, and then plays the closing clip. HidePanel takes
 * the panel away and starts at most the lessons that fit the level. The table and the boosters are
 * reached through uiManager, which must be set first. A second, independent component carries a
 * picture along an arc with a particle trail.
 */
namespace Fryhaven.Game.Kitchen;

/// <summary>The panel that announces a level's targets, then sends their icons up to the HUD and closes.</summary>
internal sealed class TargetShowigScript : Component
{
    public const string CloseClip = "targetCloseAnim";

    public UiMAnager uiManager = null!;
    public Node targetIconRef = null!;
    public Node SideTargetRef = null!;
    public Node targetObjectInTargetPanel = null!;
    public Node sidetargetObjectInTargetPanel = null!;

    Block Backdrop => Node.Parent!.Get<Block>();

    /// <summary>
    /// Moves the icon's parent, so whatever shares that parent moves along. UiMAnager calls this
    /// when there is no side target to share the panel with.
    /// </summary>
    public void MoveMainTargetToCenter() => targetObjectInTargetPanel.Parent!.Position = new(0, -50);

    public void MoveTargetToItsPosition()
    {
        Backdrop.FadeTo(0.2f, 0.3f);
        var icon = targetObjectInTargetPanel;
        // Y is the cosine of two full turns times the current X, so the icon flips over while Fly
        // shrinks it. Fly keeps the Y to X ratio in return, which lets both tweens write to one
        // scale.
        Tweens.Value(icon, 0, 2 * MathF.Tau, 1.2f, turn => icon.Scale = icon.Scale with { Y = icon.Scale.X * MathF.Cos(turn) });
        Fly(icon, targetIconRef, () =>
        {
            // ActiveInTree matters here: without a side target it is the icon's parent that was
            // switched off, not the icon.
            if (!sidetargetObjectInTargetPanel.ActiveInTree)
            {
                Close();
                return;
            }

            uiManager.ActiveAnyPowerUpAvailable();
            Fly(sidetargetObjectInTargetPanel, SideTargetRef, Close);
        });
    }

    /// <summary>Switches on the boosters chosen on the map, unless a side target's flight has done so already.</summary>
    public void ActivateBooster() => uiManager.ActiveAnyPowerUpAvailable();

    /// <summary>
    /// The order decides which lesson wins: ExplainSideTarget comes last because it gives way when
    /// the tutorial is already pointing at something.
    /// </summary>
    public void HidePanel()
    {
        Node.Parent!.Active = false;
        Node.Active = false;
        if (IsFirstPlayOf(6)) Tutorial.instance?.sendIDForTutorial("CollectLike");
        if (IsFirstPlayOf(9) && !StoredFlag.Get("BurnTrashTutorial")) Tutorial.instance?.sendIDForTutorial("BurnTrashTutorial");
        ExplainSideTarget();
    }

    // Behind any other lesson it waits for the next level with this side target.
    void ExplainSideTarget()
    {
        if (uiManager.table is { sideTarget: > 0, TeachesOrders: false } table && Tutorial.instance is { PointedAt: null } free)
            free.SideTargetTutorial(GameConstants.sideTargetTutorial + table.sideTarget);
    }

    /// <summary>
    /// True on a regular level that the stored progress has only just reached: level 6 needs a
    /// stored 5. A replay with 6 or more stored fails the test, as do event tables and sublevels.
    /// </summary>
    bool IsFirstPlayOf(int level) =>
        uiManager.table is { isEventTable: false, subLevelNumber: 0 } table
        && table.levelNumber == level
        && Store.GetInt(GameConstants.levelNumber, 0) == level - 1;

    void Close() => Node.Get<Animator>().Play(CloseClip);

    static void Fly(Node icon, Node goal, Action arrived)
    {
        // The end scale makes the icon as wide as its goal: 200 wide flying to 80 ends at 0.4. The
        // icon's width and X scale must not be zero, as both are divisors.
        Tweens.Value(icon, 1, goal.Size.X / icon.Size.X, 1,
            scale => icon.Scale = new(scale, scale * icon.Scale.Y / icon.Scale.X));
        icon.MoveTo(goal.WorldPosition, 1).Then(() =>
        {
            icon.Active = false;
            goal.Squash();
            arrived();
        });
    }
}

/// <summary>Flies its picture along a curve with a trail behind it, and makes it vanish at the end.</summary>
internal sealed class C_Target_Image_Move : Component
{
    public Node startPos = null!;
    public Node endPos = null!;
    public Particles coinTrailParticles = null!;
    public float moveTime = 1;

    BezierWalker? walkWithTime;

    /// <summary>
    /// Activating the node first lets OnEnable place it at the start. The end comes 0.2 seconds
    /// after the walk, so at 1.2 seconds by default.
    /// </summary>
    public void addwalker()
    {
        Node.Active = true;
        var path = Bezier.Arc(startPos.WorldPosition, endPos.WorldPosition);
        walkWithTime = Node.Add(new BezierWalker { Path = path, Seconds = moveTime });
        coinTrailParticles.Play();
        After(moveTime + 0.2f, onPathCommplete);
    }

    protected override void OnEnable() => Node.WorldPosition = startPos.WorldPosition;

    /// <summary>
    /// Only the image is switched off; the node stays active, and the trail is stopped separately.
    /// </summary>
    void onPathCommplete()
    {
        walkWithTime?.Remove();
        Node.Get<Image>().Enabled = false;
        coinTrailParticles.StopPlaying();
    }
}
