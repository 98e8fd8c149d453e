/*
 * Runs a ladder of five video rewards whose step and start time are stored, so both outlast the
 * dialog. Opening starts a routine that refreshes the clock and the step every 30 seconds, and
 * closing stops it. AssignGift pays the current step, moves on and closes. ShowStep redraws from
 * the stored step alone and needs the lists of pictures, ticks and lights in step order.
 */
namespace Fryhaven.Game.Live;

/// <summary>The gem ladder: each video pays one gem more than the last, until its eight hours are over.</summary>
internal sealed class MultipleRewardedHandler : Component
{
    public static readonly int[] Gems = [2, 3, 4, 5, 6];

    static readonly TimeSpan Period = TimeSpan.FromHours(8);
    static readonly StoredCountdown clock = new("rewardedTimerString");

    public static MultipleRewardedHandler instance = null!;

    public Node multiRewardedVideoPanel = null!;
    public Image fillingBar = null!;
    public Label timerText = null!, cliamtext = null!;
    public List<Image> stepPictures = [];
    public List<Node> rewardHideImages = [], stepLights = [];

    Routine? clockRoutine;

    /// <summary>
    /// Counts from 1, so the array index is one less. Reading clamps to 1 to 5, which keeps a
    /// stored value outside that range from breaking the lookups.
    /// </summary>
    static int giftNumber
    {
        get => Math.Clamp(Store.GetInt("RvGiftNumber", 1), 1, Gems.Length);
        set => Store.SetInt("RvGiftNumber", value);
    }

    /// <summary>Opens the ladder over whatever is showing, the shop included.</summary>
    public void ShowMultiRewardPanel()
    {
        // Ends an earlier routine first, so that opening twice does not leave two running.
        Stop(clockRoutine);
        clockRoutine = Run(HandleTimerForRewarded());
        UI.PlayOpeningSounds();
        multiRewardedVideoPanel.Open(Pop.Dialog);
    }

    public void CloseMultiRewardPanel()
    {
        Stop(clockRoutine);
        UI.instance.clickOnCrossOfDialogues(multiRewardedVideoPanel);
    }

    public void AssignGift()
    {
        var gems = Gems[giftNumber - 1];
        new Reward(RewardType.Gems, gems).Grant();
        // Still uses the step just paid, so it has to come before the number moves on.
        stepPictures[giftNumber - 1].FlyToCounter(RewardType.Gems, delay: 0.5f);
        AnalyticEvents.Instance.Log_free_gems_getEvent($"{gems}");

        // After the top step the ladder goes on at the second.
        if (giftNumber == Gems.Length) ResetRewardedPanel();
        giftNumber++;
        ShowStep();
        CloseMultiRewardPanel();
    }

    protected override void OnAttach() => instance = this;

    protected override void OnDetach() => LetGo(ref instance);

    static void ResetRewardedPanel()
    {
        giftNumber = 1;
        clock.Start();
    }

    Steps HandleTimerForRewarded()
    {
        while (true)
        {
            if (!clock.IsStarted) clock.Start();
            if (clock.Elapsed >= Period || clock.Ahead >= TimeSpan.FromHours(1)) ResetRewardedPanel();
            // The hours and minutes are both counted down from one short of full, so together they
            // make up the period. At 2 h 15 min elapsed this gives 8 - 1 - 2 = 5 and 59 - 15 = 44,
            // shown as 5h:44m.
            timerText.Text = $"{Period.Hours - 1 - clock.Elapsed.Hours}h:{59 - clock.Elapsed.Minutes}m";
            ShowStep();
            yield return Wait.Seconds(30);
        }
    }

    void ShowStep()
    {
        var taken = giftNumber - 1;
        // The 1f makes this a float division; with two steps taken it gives 0.5, where whole
        // numbers would give 0.
        fillingBar.Fill = taken / (Gems.Length - 1f);
        cliamtext.SetPhrase("Claim {0}", Gems[taken]);
        for (var step = 0; step < Gems.Length; step++)
            (rewardHideImages[step].Active, stepLights[step].Active) = (step < taken, step == taken);
    }
}
