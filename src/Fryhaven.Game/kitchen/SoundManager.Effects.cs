/*
 * Gives each game event a method of its own, so that callers name the event and not the score.
 * Each method hands its volume and its score names to Play in the other half of the class, where
 * the names turn into Sound values. Play does nothing while effects are switched off, so callers
 * need no check of their own. It returns nothing either, so a caller cannot stop a single effect;
 * stopSound ends them all together.
 */
namespace Fryhaven.Game.Kitchen;

// The effects, each with its scores under content/sounds. Where there are several, one is picked at random. Every caller
// plays them as they are written, which is what sets how loud each is against the others and against the music.
public sealed partial class SoundManager
{
    // Screens and rewards
    public void buttonSound(float volume = 1) => Play(volume, "button-1", "button-2");
    /// <summary>
    /// With two names, Play draws index 0 or 1 afresh at each call, so the same score can come
    /// twice running.
    /// </summary>
    public void popUpSound(float volume = 1) => Play(volume, "pop-up-1", "pop-up-2");
    public void popDownSound(float volume = 1) => Play(volume, "pop-down-1", "pop-down-2");
    /// <summary>
    /// Shares its score with popUpSound but leaves out the second one, so an order sounds the same
    /// each time. A change to pop-up-1 is heard in both places.
    /// </summary>
    public void loadOrderSound(float volume = 1) => Play(volume, "pop-up-1");
    /// <summary>
    /// With a single name the draw can only give index 0, so there is no variation.
    /// </summary>
    public void levelButtonAppearSound(float volume = 1) => Play(volume, "level-button");
    public void levelCompleteSound(float volume = 1) => Play(volume, "level-complete-1", "level-complete-2");
    public void levelFailSound(float volume = 1) => Play(volume, "level-fail-1", "level-fail-2");
    public void AchievementUnlockSound(float volume = 1) => Play(volume, "achievement");
    public void coinsAddSound(float volume = 1) => Play(volume, "coins-1", "coins-2");
    public void coinsSubtractSound(float volume = 1) => Play(volume, "coins-spent-1", "coins-spent-2");
    public void coinsCountSound(float volume = 1) => Play(volume, "coins-count");
    public void coinsThroughSound(float volume = 1) => Play(volume, "coins-thrown");
    public void sparckleSound(float volume = 1) => Play(volume, "sparkle-1", "sparkle-2");
    public void upgradeItemSound(float volume = 1) => Play(volume, "upgrade");
    public void powerUpActiveSound(float volume = 1) => Play(volume, "power-up");
    public void clockSound(float volume = 1) => Play(volume, "clock-1", "clock-2");
    /// <summary>
    /// The spin and its stop are two separate scores. Starting the second does not go through
    /// stopSound, so nothing here cuts the first one short.
    /// </summary>
    public void spiningSound(float volume = 1) => Play(volume, "spin");
    public void spinStopedSound(float volume = 1) => Play(volume, "spin-stop");

    // Customers
    public void customerEnterSound(float volume = 1) => Play(volume, "customer-enters-1", "customer-enters-2");
    public void customerLeaveSound(float volume = 1) => Play(volume, "customer-leaves-1", "customer-leaves-2");
    /// <summary>
    /// Mood and voice are both fixed by the method, so the caller has to pick the male or female
    /// one to suit the customer.
    /// </summary>
    public void maleWaitingSound(float volume = 1) => Play(volume, "male-waiting-1", "male-waiting-2");
    public void maleHappySound(float volume = 1) => Play(volume, "male-happy-1", "male-happy-2");
    public void maleAngrySound(float volume = 1) => Play(volume, "male-angry-1", "male-angry-2");
    public void femaleWaitingSound(float volume = 1) => Play(volume, "female-waiting-1", "female-waiting-2");
    public void femaleHappySound(float volume = 1) => Play(volume, "female-happy-1", "female-happy-2");
    public void femaleAngrySound(float volume = 1) => Play(volume, "female-angry-1", "female-angry-2");
    public void orderGoingSound(float volume = 1) => Play(volume, "order-flies");
    public void orderServeSound(float volume = 1) => Play(volume, "order-served");
    public void comboActiveSound(float volume = 1) => Play(volume, "combo");

    // The kitchen
    public void itemTapSound(float volume = 1) => Play(volume, "item-tap");
    public void itemPickSound(float volume = 1) => Play(volume, "item-pick");
    public void itemPlacedSound(float volume = 1) => Play(volume, "item-placed-1", "item-placed-2");
    public void itemThrowSound(float volume = 1) => Play(volume, "item-thrown");
    public void wrongPickSound(float volume = 1) => Play(volume, "wrong-pick");
    public void trashSound(float volume = 1) => Play(volume, "trash-1", "trash-2");
    public void placePlateSound(float volume = 1) => Play(volume, "plate");
    public void cakeOrPiePlaceSound(float volume = 1) => Play(volume, "cake-placed");
    /// <summary>
    /// Plays one score per call and keeps no record of it, so the caller decides when the sound is
    /// due again.
    /// </summary>
    public void fryingSound(float volume = 1) => Play(volume, "frying");
    public void boilingSound(float volume = 1) => Play(volume, "boiling");
    public void steamerSound(float volume = 1) => Play(volume, "steamer");
    /// <summary>
    /// The score is the general "cooked" one, not a variant of "frying".
    /// </summary>
    public void fryingCompleteSound(float volume = 1) => Play(volume, "cooked");
    public void itemBurntSound(float volume = 1) => Play(volume, "burnt");
    public void ovenSound(float volume = 1) => Play(volume, "oven");
    public void ovenDoorOpenSound(float volume = 1) => Play(volume, "oven-opens");
    public void ovenDoorCloseSound(float volume = 1) => Play(volume, "oven-closes");
    public void machinePressSound(float volume = 1) => Play(volume, "machine-press");
    public void pouringSound(float volume = 1) => Play(volume, "pouring");
    public void saucePouringSound(float volume = 1) => Play(volume, "sauce");
    public void saladMixSound(float volume = 1) => Play(volume, "salad");

    public void itemUnlockSound(float volume = 1) => Play(volume, "unlock-1", "unlock-2");
    public void itemRecieveSound(float volume = 1) => Play(volume, "item-lands");
    /// <summary>
    /// A score of its own, apart from those for frying, boiling and grilling.
    /// </summary>
    public void itemCookSound(float volume = 1) => Play(volume, "cooking");
    public void grillingSound(float volume = 1) => Play(volume, "grilling");
    public void juiceMakingSound(float volume = 1) => Play(volume, "juicer");
}
