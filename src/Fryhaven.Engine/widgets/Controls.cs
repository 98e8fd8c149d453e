namespace Fryhaven.Engine;

/// <summary>
/// A widget that the player operates. It makes its node's graphic take taps, and swallows them while not interactable.
/// </summary>
public abstract class Control : Component, IPressHandler, IReleaseHandler
{
    bool interactable = true;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (Node is not null) ShowState();
        }
    }

    public bool IsPressed { get; private set; }
    public virtual bool WantsTaps => Interactable;

    public virtual void OnPointerDown() => SetPressed(WantsTaps);

    public virtual void OnPointerUp() => SetPressed(false);

    /// <summary>Runs whenever the control is pressed, released, or switched on or off.</summary>
    protected virtual void ShowState() { }

    protected override void OnAttach()
    {
        if (Node.TryGet<Graphic>() is { } graphic) graphic.TakesTaps = true;
    }

    protected override void OnDisable() => SetPressed(false);

    void SetPressed(bool pressed)
    {
        if (IsPressed == pressed) return;
        IsPressed = pressed;
        ShowState();
    }
}

public class Button : Control, IClickHandler
{
    public Action? Clicked { get; set; }

    public virtual void OnPointerClick()
    {
        if (WantsTaps) Clicked?.Invoke();
    }
}

/// <summary>An on-off switch that shows one node while on and, if it has one, another while off.</summary>
public class Toggle : Control, IClickHandler
{
    public Node? OnMark { get; set; }
    public Node? OffMark { get; set; }

    /// <summary>Hears of the player's changes only.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public void OnPointerClick()
    {
        if (!WantsTaps) return;
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }

    protected override void OnEnable() => ShowState();

    protected override void ShowState()
    {
        OnMark?.Active = IsOn;
        OffMark?.Active = !IsOn;
    }
}

/// <summary>A value picked along the width of its node's box.</summary>
public class Slider : Control, IDragHandler
{
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public Image? FillImage { get; set; }
    public Node? Knob { get; set; }

    /// <summary>Hears of the player's changes only.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, Min, MathF.Max(Min, Max));
            if (Node is not null) ShowState();
        }
    }

    public override void OnPointerDown()
    {
        base.OnPointerDown();
        OnDrag(default, Stage.Current.Pointer.Position);
    }

    public void OnDrag(Vector2 from, Vector2 to)
    {
        if (!WantsTaps) return;
        Value = float.Lerp(Min, Max, (Node.ToLocal(to).X - Node.Box.Min.X) / Node.Size.X);
        Changed?.Invoke(Value);
    }

    protected override void OnEnable() => ShowState();

    protected override void ShowState()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        FillImage?.Fill = share;
        Knob?.X = Node.Box.Min.X + Node.Size.X * share;
    }
}

/// <summary>A box to type in. It shows its text in a label, with a blinking caret while it has the keyboard.</summary>
public class TextField : Control
{
    string text = "";
    bool showsCaret;

    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty and idle.</summary>
    public Node? Placeholder { get; set; }

    public int MaxLength { get; set; } = 200;
    public Action<string>? Changed { get; set; }

    public string Text
    {
        get => text;
        set
        {
            text = value.Length > MaxLength ? value[..MaxLength] : value;
            if (Node is not null) ShowState();
        }
    }

    bool HasKeyboard => Stage.Current.Keyboard.Focused == this;

    public override void OnPointerDown()
    {
        if (WantsTaps) Stage.Current.Keyboard.Focused = this;
    }

    internal void Type(string typed) => Edit(text + typed);

    internal void Backspace() =>
        Edit(text[..Math.Max(0, text.Length - (text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1))]);

    protected override void OnEnable() => ShowState();

    protected override void OnFrame()
    {
        if (showsCaret == (HasKeyboard && Clock.RealTime % 1 < 0.6f)) return;
        showsCaret = !showsCaret;
        ShowState();
    }

    protected override void ShowState()
    {
        // A look-alike bracket keeps what is typed from being read as a label's tags.
        Label.Text = text.Replace('<', '‹') + (showsCaret ? "|" : "");
        Placeholder?.Active = text.Length == 0 && !HasKeyboard;
    }

    void Edit(string edited)
    {
        Text = edited;
        Changed?.Invoke(text);
    }
}
