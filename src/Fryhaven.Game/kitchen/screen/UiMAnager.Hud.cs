/*
 * Passes the level's progress on to the HUD and the target panel, mostly by plain forwarding.
 * Targets have to be set before progress is reported, because the bar divides by the total it was
 * given. The clock reports back the other way: when it runs out, it calls timeEndOfLevel, which
 * hands the news to the table.
 */
namespace Fryhaven.Game.Kitchen;

// What the level controller tells the target panel, the target bar and the clock.
public sealed partial class UiMAnager
{
    public TargetedScript targetedScript = null!;
    public TimerOrCustomer timerOrCustomer = null!;
    public Node TargetShowingDialoug = null!;
    public Image targetshowingImage = null!;
    public Image targetShowingSideTarget = null!;
    public Label Collect_text = null!;
    public Label Sidetarget_text = null!;

    public void SetStringToTarget(string targetString) => Collect_text.Text = targetString;

    public void SetStringToSidTarget(string sidetargetString) => Sidetarget_text.Text = sidetargetString;

    /// <summary>
    /// currentTask and sideTarget are indexes into the bar's sprite arrays, and a sideTarget of 0
    /// means none. The bar calls back into SetShowingTarget, so the panel's pictures are set by the
    /// same call.
    /// </summary>
    public void setTotalTarget(int currentTask, int targetTotal, int sideTarget)
    {
        targetedScript.setTargetIconAndText(currentTask, targetTotal, sideTarget);
        if (sideTarget != 0) return;
        targetShowingSideTarget.Node.Parent!.Active = false;
        TargetShowingDialoug.Get<TargetShowigScript>().MoveMainTargetToCenter();
    }

    public void SetShowingTarget(Sprite targetSprite, Sprite? targetsideTargetSprite)
    {
        targetshowingImage.Sprite = targetSprite;
        targetShowingSideTarget.Sprite = targetsideTargetSprite;
    }

    public void setTargetIconAndTextForCustomerOrTime(bool countsCustomers, int totalTarget) =>
        timerOrCustomer.setTargetIconAndText(countsCustomers ? TimerOrCustomer.Customers : TimerOrCustomer.Seconds, totalTarget);

    /// <summary>Announces the targets. The level runs on behind the panel, which closes by itself.</summary>
    public void ShowTargetShowingDialoug()
    {
        // Hiding comes first, since it switches off all children of the dialog parent and would
        // take the panel with it if it ran last. The HUD stays hidden until ShowHutOfDialoug.
        HideAllExtraInDialouge();
        uiHut.Active = false;
        TargetShowingDialoug.Parent!.Active = true;
        TargetShowingDialoug.Active = true;
    }

    public void ShowHutOfDialoug() => uiHut.Active = true;

    /// <summary>
    /// Takes the running total, not the increase: 3 of 10 fills the bar to 0.3, and anything past
    /// the target fills it to 1.
    /// </summary>
    public void updateTargetedBar(int numberForUpdateBar) => targetedScript.addToTarget(numberForUpdateBar);

    /// <summary>
    /// Does nothing on a customer level. On a clock level it drops the running tick and starts a
    /// new one.
    /// </summary>
    public void runClock() => timerOrCustomer.runClock();

    public void stopTimer() => timerOrCustomer.stopTime();

    /// <summary>
    /// Ignored on clock levels, and the count stops at 0.
    /// </summary>
    public void descreaseCustomerCounter() => timerOrCustomer.subtractCustomer();

    public void timeEndOfLevel() => table.timeEndOfLevel();
}
