namespace Fryhaven.Game.Frontend;

// Travel between the maps, downloads, the event map's reward, and the short messages that others ask for.
internal sealed partial class UpgradesAndLevelUI
{
    const string PreviousSceneKey = "PreviousScene", EventRewardKey = "alreadyclaimed";
    const int LevelsForEvent = 15;

    /// <summary>The letters that the event map's reward asks for, one from each of its levels, and the gems that it gives.</summary>
    public const int EventLetters = 30, EventGems = 30;

    public Node nextWorldView = null!, EventDialogue = null!;

    /// <summary>What the event dialog promises, which once its gems are won no longer offers them.</summary>
    public Label eventSentence = null!;
    public Image nextWorldImage = null!;

    /// <summary>The keys that it takes to enter a world, from the first.</summary>
    public static int KeysToEnter(int world) => Restaurant.Chain.KeysToEnter(world);

    public void LoadWorld(int world)
    {
        if (MapProgress.Regular.Keys >= KeysToEnter(world)) LoadMapAndTable(SceneNames.Map(world));
        else Tell("Complete previous levels to unlock new world", "icons/lock");
    }

    public void ShowNextWorldImage(Sprite sprite)
    {
        nextWorldImage.Sprite = sprite;
        showDialogue(nextWorldView);
    }

    /// <summary>Fetches a restaurant for its download button, which goes away once it is in.</summary>
    public void DownLoadAssetBundle(string SceneName, Node button, Image bar)
    {
        var downloads = AddressableManager.instance;
        if (!Network.IsReachable)
        {
            Toast.Show(Language.Translate("Please connect to internet to download new content: "));
        }
        else if (downloads.downloadFromAsset_Btn)
        {
            Toast.Show(Language.Translate("Download is in Progress Please wait "));
        }
        else
        {
            (downloads.downloadFromAsset_Btn, downloads.downLoadBtnRef, downloads.progressBarImage) = (true, button, bar);
            downloads.callforDownLoads(false, SceneName);
        }
    }

    public override void ShowEventDialogue()
    {
        if (MapProgress.Regular.LevelsDone < LevelsForEvent)
        {
            Tell("Complete 15 Levels to Unlock Event", "icons/lock");
            return;
        }
        eventSentence.Phrase = StoredFlag.Get(EventRewardKey)
            ? "You have won the festival's 30 gems. Its levels are still there for their stars!"
            : "Cook your way through 30 festive levels and win 30 gems!";
        PopupChritmas(EventDialogue);
    }

    public override void LoadEventMap()
    {
        if (IsStillToCome(SceneNames.EventMap)) return;
        var showsAd = Preferences.Instance.Can_show_event_play_interstitail;
        Log.Info("Call Interstitial Add Preferences Values : " + showsAd);
        if (showsAd) ShowInterstitialIfReady();
        Store.SetString(GameConstants.isEventSelected, GameConstants.eventSelectedYes);
        Store.SetString(PreviousSceneKey, Scenes.Current);
        SceneChange.To(SceneNames.EventMap);
    }

    public void LoadPerviousScene() =>
        clickOnBacktToLevelMap(Store.GetString(PreviousSceneKey, SceneNames.MapForKeys(MapProgress.Regular.Keys)));

    public void clickOnBacktToLevelMap(string name)
    {
        Store.SetString(GameConstants.isEventSelected, GameConstants.eventSelectedNo);
        SoundManager.instance.buttonSound();
        SceneChange.To(name);
    }

    public void goToMainMenu()
    {
        clickOnHomeButton();
        SceneChange.To(SceneNames.MainMenu);
    }

    public void ClickOnChristmasReward()
    {
        if (StoredFlag.Get(EventRewardKey))
            Tell("REWARD already Collected. See you in the next Event. GOODLUCK!", "icons/tick");
        else if (MapProgress.Event.Keys != EventLetters)
            Tell("Collect All Keys to get the Reward. ", "icons/gift");
        else
            Tell("Woo-Hoo, Impressive, Congratulations and best wishes for your next adventure!", "icons/gift",
                infoDialogue.RewardclaimButton);
    }

    public void claimeventreward()
    {
        infoDialogue.Node.Active = infoDialogue.Node.Parent!.Active = false;
        if (StoredFlag.Get(EventRewardKey)) return;
        StoredFlag.Set(EventRewardKey, true);
        GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME = EventGems;
        if (GeneralRewardAnim.instance.IsAlive()) GeneralRewardAnim.instance.AnimateRewardImage(RewardType.Gems, EventGems);
        ShowGems();
    }

    public void ShowBoxNeedsKeys()
    {
        SoundManager.instance.buttonSound();
        Tell("Collect Keys To Open Box", "icons/key", infoDialogue.findAJobBtnInRequiredKeyDailogue);
    }

    public void clickOnCupCakeMaker() => Tell("Unlocks at Level 12!", "icons/lock");

    /// <summary>Shows a text as it stands; translate it first.</summary>
    public override void SetTextToInfoDialougText(string text) => infoDialogue.Show(text);

    void Tell(string phrase, Sprite icon, Node? button = null) => infoDialogue.Show(Language.Translate(phrase), icon, button);

    void LoadMapAndTable(string sceneName)
    {
        if (!Network.IsReachable) Toast.Show(Language.Translate("Please connect to internet for download new content: "));
        else if (!IsStillToCome(sceneName)) SceneChange.To(sceneName);
    }

    /// <summary>Shows the coming-up notice for a map that this version of the game does not have.</summary>
    bool IsStillToCome(string sceneName)
    {
        if (ContentStore.Has(sceneName)) return false;
        ShowComingUp();
        return true;
    }
}
