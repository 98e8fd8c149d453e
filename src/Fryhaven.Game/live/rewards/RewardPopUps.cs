/*
 * Builds the nodes of both reward pop-ups under one holder and fills in the fields that their
 * components work with. AddCurtain makes the part that RewardPopUp drives, and AddTo then adds
 * what is particular to each pop-up. The curtains, items and box start hidden, and the pop-ups'
 * own routines switch them on.
 */
namespace Fryhaven.Game.Live;

/// <summary>Lays out the reward pop-ups that every event of a screen shares.</summary>
internal static class RewardPopUps
{
    /// <summary>
    /// Gives the screen its <see cref="GeneralRewardAnim"/>, <see cref="ClaimPopUp"/> and <see cref="PopUpQueue"/>.
    /// </summary>
    public static void AddTo(UI ui)
    {
        var holder = ui.Node.Group("Reward Pop-ups").OnLayer(Layers.Rewards);
        holder.Add<PopUpQueue>();

        var general = holder.Add<GeneralRewardAnim>();
        // AddCurtain also sets the decorations that the next statement uses, so this must come
        // first.
        general.rewardImage = AddCurtain(general, "Collect Reward").Picture(null, (0, 20), 600).Named("Reward").Hidden();
        general.rewardQuantitytxt = general.decorations.Title("", (0, -420), 190, 1000).Colored(Palette.Gold);

        var claim = holder.Add<ClaimPopUp>();
        var curtain = AddCurtain(claim, "Collect Claim");
        // Three items are the most that one claim can show. They start in the same place, and
        // animateItem spreads them out.
        claim.claimAnim = [AddItem(curtain), AddItem(curtain), AddItem(curtain)];

        var box = curtain.Group("Gift Box", (0, -80)).Hidden();
        box.Glow(default, 1700);
        box.Picture("live/gift-body", default, 900);
        // The lid is a node of its own so that it can fly off. GiftAnim resets it to the default
        // position, which must stay the one used here.
        var lid = box.Picture("live/gift-lid", default, 900).Node;
        claim.giftBoxAnim = box.Add(new GiftAnim { lid = lid, giftDestroyParticles = box.Burst("icons/star", (0, 120)) });
    }

    static Node AddCurtain(RewardPopUp popUp, string name)
    {
        var curtain = (popUp.dialoguePanel = popUp.Node.Dimmer(name).Hidden()).Node;
        // The button sits on the curtain itself, so a tap anywhere on it collects.
        popUp.collectButton = curtain.Add(new Button { Clicked = popUp.tapToCollectReward });

        // One group lets Light switch all of this at once. Rewards belong on the curtain instead,
        // because ClaimPopUp puts the light out before its items leave.
        var decorations = popUp.decorations = curtain.Group("Decorations");
        decorations.Rays(default, 1750);
        decorations.Glow(default, 1300);
        decorations.Sparkles(default, (1800, 1000));
        decorations.Ribbon("Your Reward", (0, 720), 1500, Hue.Gold);
        decorations.Title("Tap to collect", (0, -800), 100, 1800).Pulsing();
        decorations.Confetti((0, -200));
        return curtain;
    }

    static ClaimRewardAnim AddItem(Node curtain)
    {
        var item = curtain.Group("Claim Item").Hidden();
        return item.Add(new ClaimRewardAnim
        {
            burstPart = item.Burst("icons/star"),
            claimItem = item.Picture(null, (0, 40), 540).Bobbing(),
            quantityText = item.Title("", (0, -370), 160, 700).Colored(Palette.Gold),
        });
    }
}
