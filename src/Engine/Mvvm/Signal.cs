namespace Engine;

/// <summary>An event whose listeners each end with a lifetime. Delivery is at once, in the order of listening.</summary>
public class Signal<T>
{
    private (Lifetime Lifetime, Action<T> Handler)[] listeners = [];

    public void Listen(Lifetime lifetime, Action<T> handler)
    {
        var stage = Stage.Current;
        stage.Subscriptions++;
        listeners = [.. listeners, (lifetime, handler)];
        lifetime.OnEnd(() =>
        {
            stage.Subscriptions--;
            listeners = Array.FindAll(listeners, listener => listener.Lifetime != lifetime);
        });
    }

    public void Listen(Lifetime lifetime, Action handler) => Listen(lifetime, _ => handler());

    public void Raise(T payload)
    {
        foreach (var (lifetime, handler) in listeners)
        {
            if (!lifetime.Ended)
            {
                Guard.Run(payload, handler);
            }
        }
    }
}

/// <summary>A signal without a payload.</summary>
public class Signal : Signal<ValueTuple>
{
    public void Raise() => Raise(default);
}

/// <summary>A view-model asking its view for work.</summary>
public sealed class InteractionRequest : Signal;

/// <inheritdoc cref="InteractionRequest"/>
public sealed class InteractionRequest<T> : Signal<T>;
