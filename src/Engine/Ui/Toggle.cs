namespace Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Image, IClickHandler
{
    public Toggle(string name)
        : base(name) => TakesPointer = true;

    public Signal<bool> Changed { get; } = new();

    public bool IsOn { get; private set; }

    /// <summary>Shown while on. Give it the state that it has while off.</summary>
    public Node? OnLook { get; set; }

    /// <summary>Shown while off.</summary>
    public Node? OffLook { get; set; }

    /// <summary>The tabs of which exactly one is on, this one included; null for a switch on its own.</summary>
    public IReadOnlyList<Toggle>? Group { get; set; }

    public void SetIsOnWithoutNotify(bool on)
    {
        IsOn = on;
        OnLook?.Active = on;
        OffLook?.Active = !on;
    }

    void IClickHandler.OnPointerClick(Vector2 point)
    {
        if (Group is null || !IsOn)
        {
            Group?.FirstOrDefault(other => other.IsOn)?.Flip();
            Flip();
        }
    }

    private void Flip()
    {
        SetIsOnWithoutNotify(!IsOn);
        Changed.Raise(IsOn);
    }
}
