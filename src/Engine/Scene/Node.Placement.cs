namespace Engine;

public partial class Node
{
    /// <summary>Relative to the parent; y runs up.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Added to the parent's. In the world, the smaller depth draws in front; at one depth, the lower object.</summary>
    public float Depth { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>A world point; under a canvas, a screen point.</summary>
    public Vector2 WorldPosition
    {
        get => Parent is null ? Origin + Position : Vector2.Transform(Origin + Position, Parent.WorldMatrix);
        set => Position = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = Scale * UnitScale;
            var at = Origin + Position;
            if (Rotation == 0)
            {
                return new(scale.X, 0, 0, scale.Y, at.X, at.Y);
            }

            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
            return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y);
        }
    }

    /// <summary>The point of the parent from which <see cref="Position"/> is measured.</summary>
    private protected virtual Vector2 Origin => Vector2.Zero;

    private protected virtual float UnitScale => 1;

    /// <summary>Expresses a point given as <see cref="WorldPosition"/> is in this object's own space.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : new(float.MaxValue);
}
