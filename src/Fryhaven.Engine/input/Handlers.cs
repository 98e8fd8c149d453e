namespace Fryhaven.Engine;

/// <summary>A component that hears of taps on its node's graphics, and of those below it that nobody nearer handles.</summary>
public interface ITapHandler
{
    /// <summary>Whether a tap would do anything now; this decides the hand cursor.</summary>
    bool WantsTaps => true;
}

public interface IPressHandler : ITapHandler
{
    void OnPointerDown();
}

/// <summary>The release goes to the pressed object, wherever the pointer is by then.</summary>
public interface IReleaseHandler : ITapHandler
{
    void OnPointerUp();
}

/// <summary>A click is a press and a release on the same object, without a drag between them.</summary>
public interface IClickHandler : ITapHandler
{
    void OnPointerClick();
}

public interface IDragHandler
{
    void OnDragStart() { }
    void OnDrag(Vector2 from, Vector2 to);
    void OnDragEnd() { }
}

public interface IWheelHandler
{
    /// <summary>Positive notches turn away from the player, towards the start of a list.</summary>
    void OnWheel(float notches);
}
