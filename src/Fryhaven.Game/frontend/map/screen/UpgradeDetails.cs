namespace Fryhaven.Game.Frontend;

/// <summary>The dialog that offers an upgrade's next step: its new look, what it changes, and its price.</summary>
internal sealed class UpgradeDetails : Component
{
    public Label nameOfUpgrade = null!, priceText = null!;
    public Image picture = null!;
    public Node dialogueInformationPart = null!;
    public BeforeAndAfter quatityInformationPart = null!, advantageInformationPart = null!;

    public void Show(UpgradeItems item, bool isShortOfCoins)
    {
        AssignImagetoitemInUpgradePanel(item);
        commonInformationForUpgradedItem(item);
        priceText.SetNumber(item.priceOfUpgrade);
        priceText.Tint = isShortOfCoins ? Palette.Red : Palette.Ink;
        dialogueInformationPart.Active = isShortOfCoins;
        Node.Open(Pop.Away);
    }

    void AssignImagetoitemInUpgradePanel(UpgradeItems item)
    {
        nameOfUpgrade.Phrase = item.Upgrade.Caption;
        picture.Sprite = item.NextPicture;
    }

    void commonInformationForUpgradedItem(UpgradeItems item)
    {
        var (effect, level) = (item.Upgrade.Effect, item.Level);
        quatityInformationPart.Node.Active = effect is { FirstCount: not null, HidesCount: false };
        if (effect.FirstCount + level is { } count && !effect.HidesCount)
            quatityInformationPart.Show("Quantity", item.NextPicture, "{0}", count, count + 1);

        advantageInformationPart.Node.Active = effect.HasValue;
        if (effect.IsTime)
            advantageInformationPart.Show("Cooking time", "icons/clock", "{0} s", effect.Value, effect.ValueAfter(level));
        else advantageInformationPart.Show("Sells for", "icons/coin", "{0}", effect.Value, effect.ValueAfter(level));
    }
}

/// <summary>A card with one figure as it is and as it will be.</summary>
internal sealed class BeforeAndAfter : Component
{
    public Label caption = null!, before = null!, after = null!;
    public Image icon = null!;

    public void Show(string phrase, Sprite picture, string format, int from, int to)
    {
        (caption.Phrase, icon.Sprite) = (phrase, picture);
        (before.Text, after.Text) = (string.Format(null, format, from), string.Format(null, format, to));
    }
}

/// <summary>Whenever it is shown, works out how the upgrade on offer would be paid with the coins held then.</summary>
internal sealed class Shortfall : Component
{
    public UpgradesAndLevelUI screen = null!;
    public Label coinsText = null!, gemsText = null!;

    protected override void OnEnable()
    {
        coinsText.SetNumber(Math.Min(screen.upgradeReqCoins, GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME));
        gemsText.SetNumber(screen.RequiredGems());
    }
}
