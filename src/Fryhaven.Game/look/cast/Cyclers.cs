namespace Fryhaven.Game.Look;

/// <summary>Acts each time the puppet on its node finishes an animation.</summary>
internal abstract class AnimationCycler : Component
{
    protected Puppet Character => Node.Get<Puppet>();

    protected override void OnEnable() => Character.Completed += ChangeAnimation;

    protected override void OnDisable() => Character.Completed -= ChangeAnimation;

    protected abstract void ChangeAnimation();
}

/// <summary>Keeps the chef busy: he straightens his muffler, twirls his moustache, waves and points.</summary>
internal sealed class RivuSkeletonAnimationHandler : AnimationCycler
{
    static readonly IReadOnlyList<string> Round =
    [
        ChefGestures.Muffler, ChefGestures.Moustache, ChefGestures.Wave, ChefGestures.Point,
        ChefGestures.Muffler, ChefGestures.Moustache,
    ];

    public bool Failed;
    public int Counter;

    protected override void ChangeAnimation()
    {
        Character.Play(Failed ? ChefGestures.Fail : Round[Counter]);
        Counter = (Counter + 1) % Round.Count;
    }
}

/// <summary>Keeps a premium customer busy on the shop's stand.</summary>
internal sealed class SkeletonAnimationHandler : AnimationCycler
{
    static readonly IReadOnlyList<string> Round = [Gestures.Idle, Gestures.Jump, Gestures.Peek, Gestures.Toss, Gestures.Idle];

    public int Counter;

    /// <summary>An owned customer waits as it does at the counter instead of showing off.</summary>
    public bool isPurchasedcustomer;
    public string[] newIdleAnimation = [];
    public int new_IdleCouter;

    protected override void ChangeAnimation() =>
        Character.Play(isPurchasedcustomer ? Next(newIdleAnimation, ref new_IdleCouter) : Next(Round, ref Counter));

    static string Next(IReadOnlyList<string> names, ref int counter)
    {
        var name = names[counter];
        counter = (counter + 1) % names.Count;
        return name;
    }
}

/// <summary>Hands the stage to a second figure once the chef's leap of joy is over.</summary>
internal sealed class gcRivuWining : AnimationCycler
{
    public Node rivu2Wining = null!;

    protected override void ChangeAnimation()
    {
        Node.Active = false;
        rivu2Wining.Active = true;
    }
}

/// <summary>Blinks a pair of eyelids at uneven intervals.</summary>
internal sealed class EyeAnimations : Component
{
    public Node? eye1, eye2;

    protected override void OnEnable()
    {
        if (eye1 is not null && eye2 is not null) Run(Blink(eye1, eye2));
    }

    // Real time, because the chef also stands in dialogs that freeze the game.
    static Steps Blink(Node left, Node right)
    {
        while (true)
        {
            left.Active = right.Active = false;
            yield return Wait.RealSeconds(Dice.Range(1f, 5f));
            left.Active = right.Active = true;
            yield return Wait.RealSeconds(Dice.Range(0.2f, 0.6f));
        }
    }
}
