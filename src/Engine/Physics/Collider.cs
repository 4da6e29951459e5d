namespace Engine;

/// <summary>Told, on a collider's own object, of the colliders that it touches.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    /// <summary>In every step of a contact but its first.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Not called for a collider that left the scene or was deactivated.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}

/// <summary>An upright trigger box, in world units, that follows its object's position.</summary>
public sealed class Collider : Component
{
    public required Vector2 Size { get; init; }

    public Vector2 Offset { get; init; }

    public int Layer { get; init; }

    /// <summary>The layer whose colliders it reports to its object's <see cref="ITriggerHandler"/>.</summary>
    public int? Senses { get; init; }

    internal bool Listed { get; set; }

    internal long Mark { get; set; }

    internal List<Collider> Contacts { get; } = [];

    internal Bounds Box => Bounds.Around(Owner.WorldPosition + Offset, Size);

    protected override void OnEnable() => Stage.Current.Physics.Add(this);

    protected override void OnDisable() => Contacts.Clear();
}
