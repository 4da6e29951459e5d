namespace Engine;

/// <summary>Static state that begins afresh with every launch. No other static field may change.</summary>
public sealed class LaunchLocal<T>(Func<T> create)
{
    /// <summary>A value that must be set before it is read.</summary>
    public LaunchLocal()
        : this(() => throw new InvalidOperationException($"There is no {typeof(T).Name} yet."))
    {
    }

    public T Value
    {
        get => Stage.Current.Locals.TryGetValue(this, out var value) ? (T)value! : Value = create();
        set => Stage.Current.Locals[this] = value;
    }
}
