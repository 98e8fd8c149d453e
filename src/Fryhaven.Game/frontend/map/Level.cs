namespace Fryhaven.Game.Frontend;

/// <summary>A level's button on the road. It shows how far the level is played, counts its key once, and selects it.</summary>
internal class Level : Component
{
    /// <summary>Levels below this one are never behind a diamond box.</summary>
    public const int FirstHidden = 5;

    const int Stars = 3;

    public LevelManager levelManager = null!;
    public int levelNumber, tableNum, restaurantStartAfterLevel, requiredKeys;
    public string sceneName = "";

    public Button button = null!;
    public Image selfImage = null!;
    public Label text = null!;
    public Node circle = null!, particles = null!, keyObject = null!;
    public Milestone milestoneSkeletonAnimation = null!;

    /// <summary>The star to play next; 4 once all three are done.</summary>
    public int subLevelNumbers { get; private set; } = 1;

    public bool isGiftOpened
    {
        get => levelNumber < FirstHidden || StoredFlag.Get(GameConstants.isGiftOpen + levelNumber);
        set => StoredFlag.Set(GameConstants.isGiftOpen + levelNumber, value);
    }

    protected UpgradesAndLevelUI Screen => levelManager.Screen;
    protected MapProgress Progress => levelManager.Progress;

    protected virtual bool IsRevealed => isGiftOpened;
    protected virtual bool Glitters => !StoredFlag.Get(Progress.EarnedKey(levelNumber));

    /// <summary>Shows the button as it stands with this many levels finished.</summary>
    public void playAnimations(int levelValue)
    {
        var starsDone = Progress.StarsOf(levelNumber);
        if (IsRevealed)
        {
            Node.Active = true;
            if (starsDone == Stars) GrantOverdueKey();
            Node.ScaleTo(1.2f, 0.3f).AndTo(1, 0.3f);
        }
        text.SetNumber(levelNumber);
        if (levelNumber > levelValue + 1) return;

        var isFinished = levelNumber <= levelValue;
        if (isFinished && Progress.CountKeyOf(levelNumber)) levelManager.Run(keyAddAnimation());
        subLevelNumbers = isFinished ? Math.Clamp(starsDone, 1, Stars) + 1 : 1;
        milestoneSkeletonAnimation.Show(subLevelNumbers - 1, isFinished && Glitters);
        circle.Active = particles.Active = !isFinished;
        keyAndButtonStatus();
    }

    public void selectLevel()
    {
        SoundManager.instance.buttonSound();
        if (!IsLevelOpen()) Screen.ShowWhyLevelCantOpen(requiredKeys);
        else if (IsOutOfEnergy) Screen.showEnergyLowMsg();
        else if (subLevelNumbers > Stars) Screen.showNoJobAvailableDialogue();
        else if (Load()) Selected();
    }

    /// <summary>A level's key comes with its third star at the latest.</summary>
    protected virtual void GrantOverdueKey()
    {
        if (Store.GetInt(Progress.EarnedKey(levelNumber), 0) == 0) StoredFlag.Set(Progress.EarnedKey(levelNumber), true);
    }

    protected virtual void LoadLevelText() => GameEconomy.instance.loadGameData(tableNum);

    protected virtual void Selected()
    {
        var teachesDonut = levelNumber == 8 && subLevelNumbers == 1;
        if (levelNumber == 3 || teachesDonut) After(0.2f, UpgradeBtnTutorial);
        if (teachesDonut) After(0.2f, UpgradeBtnTutorialLvl8);
        if (levelNumber == 2) levelManager.handObject.Active = false;
        Screen.ShowTargetScreen();
    }

    protected virtual Tween FlyKey(Vector2 counter) => keyObject.MoveTo(counter, 0.9f).Delay(0.3f).Then(Screen.SquashKeyCounter);

    static bool IsOutOfEnergy =>
        GameEconomy.instance.SET_GET_TOTAL_ENERGY_OF_GAME <= 0 && !Store.Has(GameConstants.energyStoreMinutes);

    bool IsLevelOpen() => Progress.HasKeys(requiredKeys);

    bool Load()
    {
        GameConstants.restaurantStartAfterLevelNumber = restaurantStartAfterLevel;
        LoadLevelText();
        if (!GameEconomy.instance.initializeData(levelNumber - restaurantStartAfterLevel, subLevelNumbers)) return false;
        Store.SetInt(GameConstants.selectedLevelNumber, levelNumber);
        Store.SetInt(GameConstants.selectedSubLevelNumber, subLevelNumbers);
        Screen.sceneNameToLoad = sceneName;
        return true;
    }

    void keyAndButtonStatus()
    {
        selfImage.Alpha = 0;
        text.Node.Active = button.Interactable = true;
        keyObject.Active = !Progress.IsCounted(levelNumber);
    }

    Steps keyAddAnimation()
    {
        yield return Wait.Seconds(1);
        SoundManager.instance.itemUnlockSound();
        keyObject.TryGet<Animator>()?.StopPlaying();
        (keyObject.Active, keyObject.Layer) = (true, Layers.Hud + 1);
        FlyKey(Screen.keyCounter.WorldPosition).Then(() =>
        {
            keyObject.Active = false;
            Progress.KeyLanded(levelNumber);
            Screen.UpdateKeyInformation();
        });
    }

    void UpgradeBtnTutorial() => Screen.TeachUpgradeButton(GameConstants.upgradeBtnTutorial);

    void UpgradeBtnTutorialLvl8() => Screen.TeachUpgradeButton("upgradeBtnTuroriallevel8");
}

/// <summary>A button of the maps after the first.</summary>
internal sealed class NextLevelMap : Level;

/// <summary>A button of the event map: no box hides it, no lesson points at it, and its key is a letter.</summary>
internal sealed class EventLevelMap : Level
{
    protected override bool IsRevealed => true;
    protected override bool Glitters => Progress.Keys != 1;

    protected override void GrantOverdueKey() { }

    protected override void Selected()
    {
        Store.SetString(GameConstants.activeSceneName, sceneName);
        Screen.ShowTargetScreen();
    }

    protected override Tween FlyKey(Vector2 counter) => keyObject.MoveTo(counter, 1);
}

/// <summary>The face of a level that is reached, with the stars won. They glitter while the level still owes its key.</summary>
internal sealed class Milestone : Component
{
    public Image face = null!;
    public Image[] stars = [];

    /// <summary>By stars done, 0 to 3.</summary>
    public Sprite[] faces = [];
    public Sprite wonStar = null!;

    public void Show(int starsDone, bool glitters)
    {
        Node.Active = true;
        face.Sprite = faces[starsDone];
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Node.Active = starsDone > 0;
            if (i >= starsDone) continue;
            stars[i].Sprite = wonStar;
            if (glitters) stars[i].Node.ScaleTo(1.25f, 0.6f).Eased(Ease.InOutSine).Loops(yoyo: true);
        }
    }
}
