namespace Engine;

/// <summary>Notifications across the whole game, keyed by text and delivered at once. A key has one payload type.</summary>
public static class Messenger
{
    private static readonly LaunchLocal<Dictionary<string, Signal<object?>>> Channels = new(() => []);

    public static void Subscribe<T>(Lifetime lifetime, string key, Action<T> handler) =>
        Channel(key).Listen(lifetime, payload => handler((T)payload!));

    public static void Subscribe(Lifetime lifetime, string key, Action handler) => Channel(key).Listen(lifetime, handler);

    public static void Publish(string key, object? payload = null) => Channel(key).Raise(payload);

    private static Signal<object?> Channel(string key) =>
        Channels.Value.TryGetValue(key, out var channel) ? channel : Channels.Value[key] = new();
}
