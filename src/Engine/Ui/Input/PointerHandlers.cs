namespace Engine;

// A widget, or a component on one, takes part in pointer input through these. An event goes to the nearest
// object, from the one that was hit upward, that handles its kind. Points are screen points.

/// <summary>A press and a release over the same object, with no drag by another in between.</summary>
public interface IClickHandler
{
    void OnPointerClick(Vector2 point);
}

/// <summary>Every press is followed by its release, wherever the pointer is by then.</summary>
public interface IPressHandler
{
    void OnPointerDown(Vector2 point);

    void OnPointerUp(Vector2 point);
}

/// <summary>The pointer moving while it is pressed, once it has gone too far for a click.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 point, Vector2 delta);
}

/// <summary>The pointer coming over an object, and leaving it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}

/// <summary>The wheel turning while the pointer is over an object.</summary>
public interface IWheelHandler
{
    /// <summary>Positive away from the player.</summary>
    void OnWheel(float notches);
}
