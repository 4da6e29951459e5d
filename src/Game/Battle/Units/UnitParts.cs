namespace Game.Units;

/// <summary>The pieces that the templates of units and effects share.</summary>
internal static class UnitParts
{
    /// <summary>A bar just under a unit's feet. Those in nearer lanes hide it with its unit, unless it is to stay in front.</summary>
    public static Slider Bar(float width, bool inFront = true)
    {
        var bar = Kit.Gauge("Bar", width).At(0, -0.08f);
        bar.Depth = inFront ? FieldDepth.Bar - FieldDepth.Unit : 0;
        bar.Add(new UnitStateSliderView());
        return bar;
    }

    /// <param name="zoom">The scale at which the figure is shown.</param>
    public static Node WeaponPoint(Figure figure, float zoom = 1) => new("WeaponPoint") { Position = figure.Weapon * zoom / Camera.PixelsPerUnit };

    /// <summary>An effect's figure, which plays its clip once from the moment it is live.</summary>
    public static Skeleton Effect(string name, Action? completed = null)
    {
        var effect = new Skeleton(Art.Figure($"effects/{name}"));
        effect.Play(AnimName.Effect, completed: completed);
        return effect;
    }

    public static Particles Dust(int count, float delay = 0) =>
        new(Art.Sprite("effects/puff"), count) { Color = Color.Hex(0xFFF3D6), Delay = delay, Velocity = 110, Spread = 200, Depth = -0.1f };
}
