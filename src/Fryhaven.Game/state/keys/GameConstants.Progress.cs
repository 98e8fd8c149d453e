/*
 * Names the entries under which the game keeps a player's progress between runs. Some constants
 * are whole keys, while others are prefixes that a caller completes with a level, a box number or
 * a name, joined with no separator. eventSelectedYes and eventSelectedNo are values and not keys.
 * Other stored properties of this class write their keys as literals, such as "NoOfIAP", so check
 * a new key against those as well as against this list, because two facts under one key would
 * overwrite each other.
 */
namespace Fryhaven.Game.State;

// Stored keys of progress, stock, boosters, clocks, settings and events. The values are the saved format: never tidy one.
internal static partial class GameConstants
{
    // Progress and level selection
    public const string levelNumber = "LevelNumber"; // the highest level finished; also begins the sub-level and event keys
    /// <summary>
    /// For level 3 the full key is "LevelNumberSubLevelsOfResturent3". The text of levelNumber is
    /// part of it, so changing that one constant would lose the stars as well as the highest level.
    /// </summary>
    public const string subLevels = "SubLevelsOfResturent"; // levelNumber + subLevels + level: stars done
    public const string keyValue = "KeyValueOfResturent"; // the key count
    /// <summary>
    /// Level 7 is kept under "GotKeyOfLevel7", apart from the running count in keyValue.
    /// </summary>
    public const string keyGot = "GotKeyOfLevel"; // + level
    /// <summary>
    /// With nameof, the constant's own name is the saved key. Renaming such a constant, even with a
    /// refactoring tool, moves the entry, and existing saves are no longer found under it. To
    /// rename one, first replace nameof with the old name as a literal.
    /// </summary>
    public const string selectedLevelNumber = nameof(selectedLevelNumber);
    public const string selectedSubLevelNumber = nameof(selectedSubLevelNumber);
    public const string activeSceneName = nameof(activeSceneName);
    public const string lastLevelFailed = nameof(lastLevelFailed);
    public const string shouldTargetScreenOn = nameof(shouldTargetScreenOn);
    public const string previousLevelPlayed = nameof(previousLevelPlayed);
    public const string dialogueCounter = "DialogueCounter"; // levels completed
    public const string lvlcompletGems = "LevelPassedGems";
    /// <summary>
    /// Follows the constant's name through nameof, unlike lvlcompletGems, whose literal lets the
    /// constant be renamed freely.
    /// </summary>
    public const string lvlcompletCoins = nameof(lvlcompletCoins);
    public const string coinsAndGemsAnimationPlay = "ReadyCoinsAndGemsAnimationPlay";
    public const string isGiftOpen = nameof(isGiftOpen); // + level
    /// <summary>
    /// Box 2 is kept under "isThisGiftWithNmaeOpen2". isGiftOpen is a separate family of keys,
    /// numbered by level.
    /// </summary>
    public const string giftOpenStatus = "isThisGiftWithNmaeOpen"; // + box number
    /// <summary>
    /// Because the object's name completes the key, renaming that object makes the game look under
    /// a new entry and miss the saved one.
    /// </summary>
    public const string unlockItemsStatus = "Unlock_Item_Status"; // + an object's name

    // Currencies and stock
    public const string totalCoins = "TotalCoins";
    public const string totalGems = "TotalGemsOfTheGame";
    public const string totalEnergy = "TotalEnergyOfTheGame";
    public const string totalCupCakes = "TotalCupCakesOfTheGame";
    public const string deliveryOfCupCakes = "deliveryOfCupCakesOfTheGame";
    public const string numberOFDeliveryOfCupCakes = " numberOFDeliveryOfCupCakesOfTheGame"; // blank and all
    public const string totalCandies = "TotalCandiesOfTheGame";
    public const string countofcharcurr = nameof(countofcharcurr); // spent on premium customers
    public const string No_Of_Tickets = nameof(No_Of_Tickets);
    public const string numberOfExtraVailableCustomers = "NumberOfExtraVailableCustomers";
    public const string numberOfExtraVailableTime = "NumberOfExtraVailableTimeInSeconds";
    public const string numberOfSecondChance = "NumberOfSecondChanceAvailable";
    public const string numberOfInstantCookBoosts = "TotalNumberOFInstantBoosts";
    public const string numberOfCustomerBoosts = "TotalNumberOFCustomersBoosts";
    public const string numberOfDoubleCoinsBoosts = "TotalNumberOFDoubleCoinsBoosts";
    public const string numberOfAutoServeCustomerBoosts = "TotalNumberOFAutoServeCustomerBoosts";
    public const string numberOfNoBurnBoosts = "TotalNumberOFNoBurnBoosts";

    // Boosters
    public const string noBurnBoostFirstUse = "noBurnStoveBoostFirstUse";
    public const string instantCookBoostFirstUse = nameof(instantCookBoostFirstUse);
    public const string noAngryCustomerBoostFirstUse = nameof(noAngryCustomerBoostFirstUse);
    public const string autoServeBoostFirstUse = "noAutoServeBoostFirstUse";
    public const string doubleCoinsBoostFirstUse = nameof(doubleCoinsBoostFirstUse);
    /// <summary>
    /// A booster has three keys, spread over three groups that list the boosters in different
    /// orders: its stock, its first use and its switch. For this one they are
    /// numberOfCustomerBoosts, noAngryCustomerBoostFirstUse and noAngryCustomer, so match them by
    /// meaning and not by position.
    /// </summary>
    public const string noAngryCustomer = "isAutoOnOfCustomer";
    public const string noBurnStove = "isAutoOnOfStove";
    public const string instantCooking = "isInstantCookingOn";
    public const string doubleCoins = "isDoubleCoinsOn";
    public const string autoServeCustomers = "autoServeCustomersOn";

    // Energy clock and cupcake maker
    public const string lifeRestoreStatus = "LifeRestoreStatus";
    public const string energyTimeToStore = "SaveSecStatusForEnergy";
    public const string energyTimeInMiliSecondsToStore = nameof(energyTimeInMiliSecondsToStore);
    /// <summary>
    /// The value spells "Dor", so nameof cannot replace the literal here: it would yield "For" and
    /// miss the saved entry.
    /// </summary>
    public const string energyTimeInMiliSecondsForDifference = "energyTimeInMiliSecondsDorDifference";
    public const string isEnergyTimeInMiliSecondsStoreForDifference = nameof(isEnergyTimeInMiliSecondsStoreForDifference);
    public const string isCurrentTimeSavedForEnergy = "isCurrentTimeSaveForEnergy";
    public const string minSavedForEnergy = "MinSavedForEnergy";
    public const string differenceMinSavedForEnergy = nameof(differenceMinSavedForEnergy);
    public const string energyDownStatus = "EnergyDownStatus";
    public const string secSavedForEnergy = nameof(secSavedForEnergy);
    public const string firstTimeGiveAssets = nameof(firstTimeGiveAssets);
    public const string isTimerRunningForEnergy = nameof(isTimerRunningForEnergy);
    public const string energyStorestring = "EneryStore"; // when unlimited energy began
    public const string energyStoreMinutes = nameof(energyStoreMinutes); // absent while no unlimited energy runs
    public const string liveRestoredNotification = "LiveRestored_Notification";
    public const string isTimerRunningForCupCakeMaker = nameof(isTimerRunningForCupCakeMaker);
    public const string cupCakeMakerTimeInMiliSecondsToStore = nameof(cupCakeMakerTimeInMiliSecondsToStore);
    public const string cupCakeMakerTimeToStore = nameof(cupCakeMakerTimeToStore);

    // Settings
    public const string soundStatus = "SoundStatus";
    public const string musicStatus = "MusicStatus";
    /// <summary>
    /// Not to be confused with removeAds in this same class, which is a store product id. Both are
    /// strings, so the compiler accepts either one in place of the other.
    /// </summary>
    public const string isRemoveAds = "isAdsRemoved";
    public const string dailyRewardNotification = "Daily_Reward_Notification";
    public const string dailyQuestNotification = "Daily_Quest_Notification";

    // Events, rewards and daily reward
    public const string event_chritmas = "EventMap";
    public const string isEventSelected = "IS_EVENT_SELECTED"; // holds eventSelectedYes or eventSelectedNo
    /// <summary>
    /// This text and the next are saved as the content of isEventSelected. If either changed, a
    /// save holding the old text would match neither constant.
    /// </summary>
    public const string eventSelectedYes = "EVENT_IS_SELECTED";
    public const string eventSelectedNo = "EVENT_IS_NOT_SELECTED";
    public const string eventLettersValue = "LetterValueOfEvents"; // + the event map's name
    /// <summary>
    /// For level 4 the full key is "GotLetterOfEventLevelEventMap4". The middle part is the same
    /// text as event_chritmas, so the two must stay equal.
    /// </summary>
    public const string eventLettersGot = "GotLetterOfEventLevel"; // + "EventMap" + level
    public const string goldenT_Purchase = "Golden_Ticket_Purchase";
    public const string ticketbar = "Ticket Bar"; // + a number of tickets
    public const string no_Claim_Rewards = "ClaimedRewarads";
    public const string previousDay = "PreviousDay";
    public const string claimDayIndex = "ClaimDayIndex";
    /// <summary>
    /// SetKeepPlayingDate reads and writes a date as text under this key, and answers with the
    /// current time while nothing is stored.
    /// </summary>
    public const string keepPlayingAch = "KeepPLayingAch";
    public const string CollectDailyRewardInRow = nameof(CollectDailyRewardInRow);

    // Remote content
    public const string addressables_Data = nameof(addressables_Data); // + a scene or bundle name
}
