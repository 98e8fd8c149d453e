namespace Fryhaven.Game.Frontend;

/// <summary>The marker that bobs over a restaurant until the player has got past its first level.</summary>
internal sealed class NextResturantButton : Component
{
    const float Rise = 0.5f * Space.WorldUnit, Seconds = 0.5f;

    public int levelNumber;

    protected override void OnFirstFrame()
    {
        if (levelNumber < MapProgress.Regular.LevelsDone) Node.Active = false;
        else MoveUp();
    }

    void MoveUp() => Node.MoveLocalYTo(Node.Y + Rise, Seconds).Then(MoveDown);

    void MoveDown() => Node.MoveLocalYTo(Node.Y - Rise, Seconds).Then(MoveUp);
}

/// <summary>
/// The pile of coins that the player brings back from a level. It bursts when tapped, or by itself. It credits nothing.
/// </summary>
internal sealed class CoinsAnimation : Component, IClickHandler
{
    public Node coins = null!;
    public Label amount = null!;
    public Animator coinAnimation = null!;
    public Particles coinsParticles = null!;

    bool isClicked;

    public void giveCoins(int won)
    {
        SoundManager.instance.coinsThroughSound();
        amount.Text = "+" + won;
        coins.Active = Node.Active = true;
        coinAnimation.Play(coinAnimation.Clips[0]);
        isClicked = false;
    }

    public void OnPointerClick()
    {
        if (isClicked) return;
        isClicked = true;
        animateCoins();
    }

    public Steps RunSoundOfCoins()
    {
        for (var i = 0; i < 10; i++)
        {
            SoundManager.instance.coinsAddSound();
            yield return Wait.Seconds(0.1f);
        }
    }

    void animateCoins()
    {
        coins.Active = false;
        coinsParticles.Play();
        SoundManager.instance.coinsAddSound();
    }
}

/// <summary>Moves the two distant layers more slowly than the road.</summary>
internal sealed class BgHandler : Component
{
    public const float MiddleSpeed = 0.7f, BackSpeed = MiddleSpeed * 0.8f;

    public ScrollView road = null!;
    public Node middle = null!, back = null!;

    public void MoveBg()
    {
        middle.X = -Space.Width / 2 - road.Offset * MiddleSpeed;
        back.X = -Space.Width / 2 - road.Offset * BackSpeed;
    }
}

/// <summary>A line of buttons that closes its gaps: a hidden button takes no room.</summary>
internal sealed class Dock : Component
{
    /// <summary>From one row to the next.</summary>
    public Vector2 step;

    /// <summary>From one button to the next in a row, and how many a row holds; by default every button has a row.</summary>
    public Vector2 across;

    public int perRow = 1;

    /// <summary>What one button covers around its place, its caption among it.</summary>
    public Area reach;

    /// <summary>
    /// The part of the screen that its shown buttons cover, from the first place to the last that they take: the same
    /// before and after the frame that closes the gaps.
    /// </summary>
    public Area Covers
    {
        get
        {
            var shown = 0;
            for (var i = 0; i < Node.Children.Count; i++)
                if (Node[i].Active) shown++;
            if (shown == 0) return default;
            var (low, high) = (Node.WorldPosition, Node.WorldPosition);
            for (var place = 0; place < shown; place++)
            {
                var at = Node.WorldPosition + Place(place);
                (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
            }
            return new(low + reach.Min, high + reach.Max);
        }
    }

    /// <summary>Where a shown button of the dock stands once the gaps are closed.</summary>
    public Vector2 PlaceOf(Node button)
    {
        var place = 0;
        for (var i = 0; i < Node.Children.Count && Node[i] != button; i++)
            if (Node[i].Active) place++;
        return Place(place);
    }

    /// <summary>From side to side, the part of the screen that a full row covers, whichever buttons show.</summary>
    public (float Left, float Right) Band
    {
        get
        {
            var (x, along) = (Node.WorldPosition.X, across.X * (perRow - 1));
            return (x + MathF.Min(0, along) + reach.Min.X, x + MathF.Max(0, along) + reach.Max.X);
        }
    }

    /// <summary>How far along a row its shown buttons reach at the widest, from the first place.</summary>
    public Vector2 RowReach
    {
        get
        {
            var shown = 0;
            for (var i = 0; i < Node.Children.Count; i++)
                if (Node[i].Active) shown++;
            return across * Math.Clamp(shown - 1, 0, perRow - 1);
        }
    }

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        var place = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node[i].Active) Node[i].Position = Place(place++);
    }

    Vector2 Place(int place) => step * (place / perRow) + across * (place % perRow);
}

/// <summary>
/// Keeps a panel of a dock's button beyond the far end of the button's row, whichever place in the row the button takes,
/// so that it covers none of the others.
/// </summary>
internal sealed class BeyondDockRow : Component
{
    public Dock dock = null!;

    /// <summary>Where the panel stands from the button at the row's far end.</summary>
    public Vector2 offset;

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        Node.Position = offset with { X = offset.X + dock.RowReach.X - dock.PlaceOf(Node.Parent!).X };
    }
}
