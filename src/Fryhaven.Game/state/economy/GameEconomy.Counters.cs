/*
 * Keeps the progress of the daily achievements and the challenges in Store, with no field of its
 * own. The accessors call a private helper without a key, and the compiler fills in the name of
 * the property through CallerMemberName. The achievement flags and the challenge counters use that
 * bare name as their key, while the achievement counters add "Ach" to it. Both classes share the
 * one store, so a key has to stay unique across them.
 */
using System.Runtime.CompilerServices;

namespace Fryhaven.Game.State;

// The progress of the daily achievements and the challenges. Property names are stored keys here: renaming one loses it.
public sealed partial class GameEconomy
{
    /// <summary>For each daily achievement, whether it is being counted today and how far the player has come.</summary>
    public static class DailyAchievmentProperties
    {
        /// <summary>
        /// With nothing stored under "IsGoldRushActive" this is false, so an achievement stays
        /// inactive until something switches it on.
        /// </summary>
        public static bool IsGoldRushActive { get => IsOn(); set => Switch(value); }
        public static bool IsCleverMindActive { get => IsOn(); set => Switch(value); }
        public static bool IsMasterRivuActive { get => IsOn(); set => Switch(value); }
        public static bool IsFasterRivuActive { get => IsOn(); set => Switch(value); }
        public static bool IsCupcakeLoverActive { get => IsOn(); set => Switch(value); }
        public static bool IsLevelMasterActive { get => IsOn(); set => Switch(value); }
        public static bool IsAwesomeServiceActive { get => IsOn(); set => Switch(value); }
        public static bool IsAdvertisingExpertActive { get => IsOn(); set => Switch(value); }

        /// <summary>
        /// Stored under "GoldRushAch", apart from the flag "IsGoldRushActive": switching the flag
        /// leaves the count as it was, so starting over takes a separate write of 0.
        /// </summary>
        public static int GoldRush { get => Read(); set => Write(value); }
        public static int CleverMind { get => Read(); set => Write(value); }
        public static int LevelMaster { get => Read(); set => Write(value); }
        public static int FasterRivu { get => Read(); set => Write(value); }
        public static int MasterRivu { get => Read(); set => Write(value); }
        /// <summary>
        /// The key is "AdvertingExpertAch", spelled unlike IsAdvertisingExpertActive, so neither
        /// name can be built from the other.
        /// </summary>
        public static int AdvertingExpert { get => Read(); set => Write(value); }
        public static int AwesomeService { get => Read(); set => Write(value); }
        public static int CupcakeLover { get => Read(); set => Write(value); }

        /// <summary>
        /// The key is fixed at compile time as the name of the calling member. A call through
        /// another method would pass that method's name and read a different key.
        /// </summary>
        static bool IsOn([CallerMemberName] string key = "") => StoredFlag.Get(key);
        static void Switch(bool on, [CallerMemberName] string key = "") => StoredFlag.Set(key, on);
        /// <summary>
        /// The suffix here and the one in Write must match, or a count written under one key would
        /// read back as 0 from the other.
        /// </summary>
        static int Read([CallerMemberName] string name = "") => Store.GetInt(name + "Ach", 0);
        /// <summary>
        /// Replaces the stored number, so counting takes a read and a write: GoldRush++ at 4 reads
        /// 4 and stores 5.
        /// </summary>
        static void Write(int count, [CallerMemberName] string name = "") => Store.SetInt(name + "Ach", count);
    }

    /// <summary>The counters of the challenges. Claiming a challenge takes its target off its counter.</summary>
    public static class Challenges
    {
        public static int UseInstantCookBooster { get => Read(); set => Write(value); }
        public static int UseNoAngryBooster { get => Read(); set => Write(value); }
        public static int UseNoBurnBooster { get => Read(); set => Write(value); }
        public static int UseDoubleCoinBooster { get => Read(); set => Write(value); }
        public static int UseAutoServeBooster { get => Read(); set => Write(value); }
        public static int UseMoreCustomerPowerUp { get => Read(); set => Write(value); }
        public static int UseMoreTimePowerUp { get => Read(); set => Write(value); }
        public static int Complete3Combo { get => Read(); set => Write(value); }
        public static int Complete4Combo { get => Read(); set => Write(value); }
        public static int KeepPlaying { get => Read(); set => Write(value); }
        public static int ServeDishes { get => Read(); set => Write(value); }
        public static int GetLikes { get => Read(); set => Write(value); }
        public static int ServeCustomers { get => Read(); set => Write(value); }
        public static int CompleteLevel3Star { get => Read(); set => Write(value); }
        public static int CompleteStreakChallengeInARow { get => Read(); set => Write(value); }
        public static int CollectDailyRewardsTimeInARow { get => Read(); set => Write(value); }
        /// <summary>
        /// Separate from ServeDonut below: the names differ by one letter and make two keys, so
        /// counting on one leaves the other unchanged.
        /// </summary>
        public static int ServeDonuts { get => Read(); set => Write(value); }
        public static int ServeSteak { get => Read(); set => Write(value); }
        public static int ServeFish { get => Read(); set => Write(value); }
        public static int ServePattyBurger { get => Read(); set => Write(value); }
        public static int ServeHotDog { get => Read(); set => Write(value); }
        public static int ServeCrab { get => Read(); set => Write(value); }
        public static int ServeOctopus { get => Read(); set => Write(value); }
        public static int ServeIceCream { get => Read(); set => Write(value); }
        public static int ServeCupCakes { get => Read(); set => Write(value); }
        public static int ServeCakes { get => Read(); set => Write(value); }
        public static int ServeBrownies { get => Read(); set => Write(value); }
        public static int ServePastries { get => Read(); set => Write(value); }
        public static int ServeRice { get => Read(); set => Write(value); }
        public static int ServeTakoyaki { get => Read(); set => Write(value); }
        public static int ServeIce { get => Read(); set => Write(value); }
        public static int ServeCoconut { get => Read(); set => Write(value); }
        public static int ServeCustard { get => Read(); set => Write(value); }
        public static int ServePies { get => Read(); set => Write(value); }
        public static int ServeDonut { get => Read(); set => Write(value); }
        public static int ServeDango { get => Read(); set => Write(value); }
        public static int ServeNoodles { get => Read(); set => Write(value); }
        public static int ServeGreenTea { get => Read(); set => Write(value); }
        public static int ServeKebab { get => Read(); set => Write(value); }
        public static int ServeRiceMeatBalls { get => Read(); set => Write(value); }
        public static int ServeDetox { get => Read(); set => Write(value); }
        public static int ServeTapioca { get => Read(); set => Write(value); }
        public static int ServeRibs { get => Read(); set => Write(value); }
        public static int ServeBBQ { get => Read(); set => Write(value); }
        public static int ServeBeer { get => Read(); set => Write(value); }
        public static int ServeChicken { get => Read(); set => Write(value); }

        /// <summary>
        /// Gives 0 for a challenge that was never counted, so the first increment needs no setup.
        /// </summary>
        static int Read([CallerMemberName] string key = "") => Store.GetInt(key, 0);
        /// <summary>
        /// Passes the number on as given, with no lower limit, so code that takes a target off has
        /// to check first that the counter has reached it: 3 less 5 would go to the store as -2.
        /// </summary>
        static void Write(int count, [CallerMemberName] string key = "") => Store.SetInt(key, count);
    }
}
