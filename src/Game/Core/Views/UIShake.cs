namespace Game.UI;

/// <summary>Bobs its object up and down.</summary>
public sealed class UIShake : Component, IUpdate
{
    private Vector2 initialPosition;

    public float Speed { get; init; } = 3;

    public float Distance { get; init; } = 5;

    /// <summary>How far the object stands now above where it rests.</summary>
    public float Offset => Owner.Position.Y - initialPosition.Y;

    public void Update() => Owner.Position = Owner.Position with { Y = initialPosition.Y + Distance * (float)Math.Sin(Frame.Time * Speed) };

    protected override void OnEnable() => initialPosition = Owner.Position;

    // Without this, each showing would start from where the last bob stopped, and the object would wander.
    protected override void OnDisable() => Owner.Position = initialPosition;
}
