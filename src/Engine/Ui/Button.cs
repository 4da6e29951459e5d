namespace Engine;

/// <summary>An image, or without a sprite an unseen area, that can be clicked.</summary>
public sealed class Button : Image, IClickHandler
{
    public Button(string name)
        : base(name) => TakesPointer = true;

    public Signal Clicked { get; } = new();

    void IClickHandler.OnPointerClick(Vector2 point) => Clicked.Raise();
}
