namespace Fryhaven.Game.Kitchen;

/// <summary>The HUD's target bar: how much of the main target is reached, and which side target must be kept.</summary>
public sealed class TargetedScript : Component
{
    static readonly Pop Bump = new(1.2f, 1, 0.1f) { OnGameTime = true };

    public UiMAnager uiManager = null!;
    public Label targetTotalText = null!;
    public Label targetCurrentText = null!;
    public Image targetedIcon = null!;
    public Image sideTargetImage = null!;
    public Image fillBar = null!;
    public Sprite[] targetIconSprite = [];
    public Sprite?[] sideTargetSprites = [];

    float totalTargetSet;

    public void setTargetIconAndText(int iconNumber, int totalTarget, int sideTarget)
    {
        totalTargetSet = totalTarget;
        var side = sideTargetSprites.ElementAtOrDefault(sideTarget);
        uiManager.SetShowingTarget(targetIconSprite[iconNumber], side);
        sideTargetImage.Sprite = side;
        sideTargetImage.Enabled = sideTarget != 0;
        targetedIcon.Sprite = targetIconSprite[iconNumber];
        fillBar.Fill = 0;
        targetTotalText.Text = $"/{totalTarget}";
        targetCurrentText.Text = "0";
    }

    /// <summary>Shows the running total, which may pass the target.</summary>
    public void addToTarget(int amount)
    {
        fillBar.FillTo(amount >= totalTargetSet ? 1 : amount / totalTargetSet, 0.2f);
        targetedIcon.Node.Play(Bump);
        targetCurrentText.Text = $"{amount}";
    }
}
