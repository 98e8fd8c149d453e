/*
 * Two choices of the settings screen, each a component that redraws itself from the stored state.
 * A tap changes that state first and then calls the same redraw that runs at the start, so picture
 * and state agree.
 */
namespace Fryhaven.Game.Frontend;

/// <summary>Chooses whether two taps or three throw a kitchen item away. The chosen mode's button rests.</summary>
internal sealed class DiscardModeChoice : Component
{
    public Image doubleTapDiscardImage = null!, tripleTapDiscardImage = null!;
    public Sprite chosenSprite = null!, otherSprite = null!;
    public Label discardText = null!;

    protected override void OnEnable() => GetActiveDiscardMode();

    /// <summary>
    /// Serves both buttons. Since the chosen one cannot be tapped, a flip always lands on the
    /// button that was.
    /// </summary>
    public void ToggleDiscardMode()
    {
        SoundManager.instance.buttonSound();
        GameConstants.isDoubleTapActive = !GameConstants.isDoubleTapActive;
        GameConstants.DiscardModeTapNo = GameConstants.isDoubleTapActive ? 2 : 3;
        GetActiveDiscardMode();
    }

    void GetActiveDiscardMode()
    {
        Show(doubleTapDiscardImage, GameConstants.isDoubleTapActive);
        Show(tripleTapDiscardImage, !GameConstants.isDoubleTapActive);
        discardText.Text = GameConstants.isDoubleTapActive ? "2" : "3";
    }

    void Show(Image choice, bool chosen)
    {
        choice.Sprite = chosen ? chosenSprite : otherSprite;
        choice.Node.Get<Button>().Interactable = !chosen;
    }
}

/// <summary>Lets the player pick an avatar, and shows it wherever the screen has a portrait.</summary>
internal sealed class AvatarChoice : Component
{
    public const string PictureKey = "profilePicNumber";

    public Image[] avatarImages = [];
    public List<Image> portraits = [];
    public Node tick = null!;

    protected override void OnFirstFrame() => updateAvatarImage();

    public void SelectAvatar(int index)
    {
        SoundManager.instance.buttonSound();
        var picture = avatarImages[index].Node;
        picture.ScaleTo(1.1f, 0.15f).Unscaled().Then(() => picture.ScaleTo(1, 0.15f).Unscaled());
        Store.SetInt(PictureKey, index);
        updateAvatarImage();
    }

    void updateAvatarImage()
    {
        // The clamp keeps a stored number inside the list: with 8 avatars, 20 gives index 7. The
        // list must hold at least one, or Math.Clamp throws.
        var chosen = avatarImages[Math.Clamp(Store.GetInt(PictureKey, 0), 0, avatarImages.Length - 1)];
        foreach (var portrait in portraits) portrait.Sprite = chosen.Sprite;
        // The picture sits at the middle of its card, so the card's position is the one that tells
        // avatars apart.
        tick.Position = chosen.Node.Parent!.Position;
    }
}
