/*
 * Keeps one chest's earned state in a stored flag, pays its gems and plays its opening. Grant
 * stores and pays without touching the pictures; GemBoxAnimDail shows the opening and swaps the
 * pictures at its end, so Grant has to come first or the chest would still look shut.
 */
namespace Fryhaven.Game.Live;

/// <summary>The chest of one day of the happiness cycle.</summary>
internal sealed class TreasureReward : Component
{
    public int treasureNo, rewardValue;
    public Node shut = null!, emptied = null!, mainHappinessDialogue = null!, gemBoxAnimDailogue = null!;
    public Image gemBox = null!;
    public Particles gemBurst = null!;

    public bool IsEarned { get => StoredFlag.Get(Key); set => StoredFlag.Set(Key, value); }

    string Key => $"TreasureReward{treasureNo}";

    /// <summary>
    /// Pays on every call without looking at IsEarned, so the caller must make sure a chest is
    /// granted once.
    /// </summary>
    public void Grant()
    {
        IsEarned = true;
        new Reward(RewardType.Gems, rewardValue).Grant();
    }

    public void DisableTreasureIfAchived() => (shut.Active, emptied.Active) = (!IsEarned, IsEarned);

    /// <summary>The chest rattles and springs open, and then its gems are shown.</summary>
    public Steps GemBoxAnimDail()
    {
        // Clicks stay blocked for 0.6 + 0.8 + 0.7 = 2.1 real seconds, and the routine must reach
        // EnableAllclicks to give them back.
        UI.instance.BlockAllclicks();
        yield return Wait.RealSeconds(0.6f);
        // The picture is shared by the chests and may still show the open one from an earlier run.
        gemBox.Sprite = "map/chest";
        gemBoxAnimDailogue.SetScale(0);
        gemBoxAnimDailogue.Open(Pop.Away);
        // Four full sine waves swing the chest by up to 7 either way and end at zero, so it stands
        // upright when it opens. Unscaled matches the real-time waits around it.
        Tweens.Value(gemBox, 0, 4 * MathF.Tau, 0.8f, turn => gemBox.Node.Rotation = 7 * MathF.Sin(turn)).Unscaled();
        yield return Wait.RealSeconds(0.8f);
        gemBox.Sprite = "map/chest-open";
        gemBurst.Play();
        SoundManager.instance.itemUnlockSound();
        yield return Wait.RealSeconds(0.7f);

        gemBoxAnimDailogue.Parent!.Active = false;
        UI.instance.EnableAllclicks();
        GeneralRewardAnim.instance.AnimateRewardImage(RewardType.Gems, rewardValue, mainHappinessDialogue);
        DisableTreasureIfAchived();
    }
}
