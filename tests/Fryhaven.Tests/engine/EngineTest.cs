namespace Fryhaven.Tests;

/// <summary>A bare stage, and a diary in which the test's objects write what happens to them.</summary>
public abstract class EngineTest : IDisposable
{
    readonly List<string> diary = [];

    protected Headless Game { get; } = new();

    protected static Node Scene => Scenes.Root;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Note(string what) => diary.Add(what);

    protected Action Noting(string what) => () => Note(what);

    /// <summary>Asserts what has been noted since the last look.</summary>
    protected void Expect(params string[] notes)
    {
        Assert.Equal(notes, diary);
        diary.Clear();
    }

    protected void Forget() => diary.Clear();

    protected Witness AddWitness(Node parent, string name, int order = 0) =>
        parent.AddChild(name).Add(new Witness(Note) { FirstFrameOrder = order });

    /// <summary>Notes each step of its life as "name step".</summary>
    protected class Witness(Action<string> note) : Component
    {
        public Action? Waking, Starting;

        protected override void OnWake() => Say("wakes", Waking);
        protected override void OnEnable() => Say("on");
        protected override void OnFirstFrame() => Say("starts", Starting);
        protected override void OnDisable() => Say("off");
        protected override void OnDestroy() => Say("dies");
        protected override void OnQuit() => Say("quits");

        void Say(string step, Action? then = null)
        {
            note($"{Name} {step}");
            then?.Invoke();
        }
    }

    protected sealed class Idle : Component;
}
