namespace Fryhaven.Game.Frontend;

/// <summary>A flip-book on this object's image, which rests for one beat on its last picture.</summary>
internal sealed class AnimScript : Component
{
    public Sprite[] animImages = [];
    public float delaytimeBetweenImageSwaping = 0.1f;

    protected override void OnFirstFrame() => Run(Flip());

    Steps Flip()
    {
        var image = Node.Get<Image>();
        // The first picture is on show already, so the first pass begins with the second.
        for (var imagCounter = 1; ; imagCounter = (imagCounter + 1) % (animImages.Length + 1))
        {
            yield return Wait.Seconds(delaytimeBetweenImageSwaping);
            if (imagCounter < animImages.Length) image.Sprite = animImages[imagCounter];
        }
    }
}

/// <summary>Alternates this object's image between two pictures, from the first each time it appears.</summary>
internal sealed class BlinkAnim : Component
{
    public Sprite[] images = [];
    public float timetoBlink = 0.5f;

    protected override void OnEnable() => Run(Blink());

    Steps Blink()
    {
        var image = Node.Get<Image>();
        for (var blink = false; ; blink = !blink)
        {
            image.Sprite = images[blink ? 1 : 0];
            yield return Wait.Seconds(timetoBlink);
        }
    }
}

/// <summary>Shows a speech bubble after a while.</summary>
internal sealed class bubbleAniDelay : Component
{
    public Node bubbleBundle = null!;
    public float delaytime;

    protected override void OnFirstFrame() => After(delaytime, () => bubbleBundle.Active = true);
}
