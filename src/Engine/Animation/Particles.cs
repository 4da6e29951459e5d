namespace Engine;

/// <summary>A burst of small pictures that fly apart and fade, thrown when the widget is first live.</summary>
public sealed class Particles(Sprite sprite, int count) : Widget(sprite.Name), IUpdate
{
    private readonly (Vector2 Velocity, float Life, float Size)[] flights = new (Vector2, float, float)[count];
    private float age = float.NaN;

    public Color Color { get; init; } = Color.White;

    /// <summary>Seconds from going live to the burst.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds that the longest-lived particle lasts.</summary>
    public float Life { get; init; } = 0.6f;

    /// <summary>Pixels a second of the fastest particle.</summary>
    public float Velocity { get; init; } = 200;

    /// <summary>The fan of directions, in degrees about straight up.</summary>
    public float Spread { get; init; } = 360;

    public float Gravity { get; init; }

    /// <summary>Multiplies the frame time.</summary>
    public float SimulationSpeed { get; set; } = 1;

    void IUpdate.Update()
    {
        if (float.IsNaN(age))
        {
            age = -Delay;
            foreach (ref var flight in flights.AsSpan())
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Dice.Range(-Spread / 2, Spread / 2)));
                flight = (new Vector2(sin, cos) * Velocity * Dice.Range(0.35f, 1), Life * Dice.Range(0.6f, 1), Dice.Range(0.6f, 1.1f));
            }
        }

        age += Frame.Delta * SimulationSpeed;
    }

    protected internal override void Draw(Painter painter, in Matrix3x2 transform, float alpha)
    {
        foreach (var (velocity, life, size) in flights)
        {
            if (age >= 0 && age < life)
            {
                float left = 1 - Ease.InQuad(age / life);
                var at = velocity * age - new Vector2(0, Gravity * age * age / 2);
                var place = Matrix3x2.CreateScale(size * (0.5f + left / 2)) * Matrix3x2.CreateRotation(velocity.X * age / 20) * Matrix3x2.CreateTranslation(at);
                painter.Draw(sprite, Bounds.Around(Vector2.Zero, sprite.Size), place * transform, Color.Faded(alpha * left));
            }
        }
    }
}
