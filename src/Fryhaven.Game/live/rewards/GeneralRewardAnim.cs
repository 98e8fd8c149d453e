namespace Fryhaven.Game.Live;

/// <summary>Shows one reward that has been granted; a tap sends it to its counter.</summary>
internal sealed class GeneralRewardAnim : RewardPopUp
{
    public static GeneralRewardAnim instance = null!;

    public Image rewardImage = null!;
    public Label rewardQuantitytxt = null!;

    /// <param name="dailoguePanel">A dialog to close first and to reopen afterwards.</param>
    public void AnimateRewardImage(RewardType rewardType, int rewardQuantity, Node? dailoguePanel = null) =>
        Present(() => Show(new(rewardType, rewardQuantity), dailoguePanel));

    protected override void OnAttach() => instance = this;

    protected override void OnDetach() => LetGo(ref instance);

    Steps Show(Reward reward, Node? lastdailogueOpen)
    {
        if (lastdailogueOpen is not null)
        {
            UI.instance.clickOnCrossOfDialogues(lastdailogueOpen);
            yield return Wait.RealSeconds(0.6f);
        }

        // The only energy that comes this way is a single life.
        rewardImage.Sprite = reward.Kind == RewardType.LifeRv ? "icons/heart" : reward.Picture;
        rewardQuantitytxt.Text = $"x{reward.Amount}";
        var image = rewardImage.Node;
        Light(true);
        SoundManager.instance.sparckleSound();
        image.Active = true;
        image.SetScale(0);
        image.ScaleTo(1.5f, 0.3f).Eased(Ease.InQuad).Unscaled().Then(() => image.ScaleTo(1, 0.2f).Eased(Ease.InQuad).Unscaled());
        yield return Wait.RealSeconds(0.5f);
        yield return Tap();

        SoundManager.instance.buttonSound();
        image.ScaleTo(0.6f, 0.3f).Unscaled();
        yield return Wait.RealSeconds(0.3f);
        rewardImage.FlyToCounter(reward.Kind);
        image.Active = false;
        Light(false);
        yield return Wait.RealSeconds(1.3f);
        if (lastdailogueOpen is not null) UI.instance.showDialogue(lastdailogueOpen);
    }
}
