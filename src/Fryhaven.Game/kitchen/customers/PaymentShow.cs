namespace Fryhaven.Game.Kitchen;

/// <summary>What flies up from a customer: the bill, the icon of the level's target, and the combo banner.</summary>
public sealed class PaymentShow : Component
{
    // The banner pops no wider than the room between its guest's bubble and the next place's.
    static readonly Beat[] Banner = [new(1.1f, 0.15f), new(1, 0.15f), new(1, 0.8f), new(0, 0.15f)];

    /// <summary>The banner's largest scale as it pops up.</summary>
    public static float BannerPeak => Banner.Max(beat => beat.X);

    public Image icon = null!;

    /// <summary>Coins, dishes, likes.</summary>
    public Sprite[] imagesOfTarget = [];

    public Label coinsCollectText = null!, comboText = null!;
    public Image comboImage = null!;

    /// <summary>The banners of a chain of three and of four.</summary>
    public Sprite[] comboSprites = [];

    public Node coinTrailParticles = null!;
    public Particles coinBurstParticles = null!;

    /// <summary>Where the icon waits, how far things rise, and where the target bar is.</summary>
    public Vector2 targetStartPos, rise, endPos;

    bool paysCoins;

    /// <summary>On a dishes or likes level the customer wears the icon until it turns angry.</summary>
    public void Prepare(int task)
    {
        paysCoins = task == Table.CoinsTask;
        icon.Sprite = imagesOfTarget[task];
        icon.Node.Position = targetStartPos;
        icon.Node.Scale = Vector2.One;
        icon.Node.Active = !paysCoins;
    }

    /// <summary>Takes the same time whether or not there is anything to show.</summary>
    public void Play(int bill, bool visible, Action then)
    {
        var text = coinsCollectText.Node;
        coinsCollectText.Text = "+" + bill;
        text.Position = Vector2.Zero;
        text.Active = icon.Node.Active = visible;
        text.MoveLocalTo(rise, 1).Then(() => text.Active = false);

        icon.Node.MoveLocalTo(rise * 1.6f, 0.3f).Then(() =>
        {
            coinTrailParticles.Active = paysCoins;
            if (paysCoins && visible) coinBurstParticles.Play();
            icon.Node.Scale = Vector2.One * 0.8f;
            icon.Node.MoveTo(endPos, 0.5f).Eased(Ease.InQuad).Then(() =>
            {
                Cancel();
                then();
            });
        });
    }

    public void Cancel()
    {
        icon.Node.KillTweens();
        icon.Node.Active = coinTrailParticles.Active = false;
    }

    public void ShowCombo(int length)
    {
        comboText.Text = Language.Format("Combo x{0}", length);
        comboImage.Sprite = comboSprites[length - 3];
        var comboBanner = comboImage.Node;
        comboBanner.KillTweens();
        comboBanner.Active = true;
        comboBanner.Scale = Vector2.Zero;
        comboBanner.Bounce(Banner, then: () => comboBanner.Active = false);
    }
}
