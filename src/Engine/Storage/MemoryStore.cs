using System.Text.Json.Nodes;

namespace Engine;

/// <summary>A store that lasts as long as the object.</summary>
public class MemoryStore : IKeyValueStore
{
    protected JsonObject Values { get; set; } = [];

    /// <summary>Something was set to another value, or deleted, since this was last cleared.</summary>
    protected bool Changed { get; set; }

    public string? GetString(string key) => Get<string?>(key, null);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public void SetString(string key, string value)
    {
        if (!Holds(key, value))
        {
            (Values[key], Changed) = (value, true);
        }
    }

    public void SetInt(string key, int value)
    {
        if (!Holds(key, value))
        {
            (Values[key], Changed) = (value, true);
        }
    }

    public void SetFloat(string key, float value)
    {
        if (!Holds(key, value))
        {
            (Values[key], Changed) = (value, true);
        }
    }

    public void Delete(string key) => Changed |= Values.Remove(key);

    public virtual Recovery Verify(string key, Action read)
    {
        if (Accepts(read))
        {
            return Recovery.None;
        }

        Values = [];
        read();
        return Recovery.StartedOver;
    }

    public virtual bool Flush() => true;

    public virtual void FlushWhenDue(TimeSpan now)
    {
        if (Changed)
        {
            Flush();
        }
    }

    public virtual StoreFault? Fault => null;

    protected static bool Accepts(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (DamagedStoreException)
        {
            return false;
        }
    }

    /// <summary>A value held as another kind counts as a change, so that the store always holds the kind last set.</summary>
    private bool Holds<T>(string key, T value) => Values[key] is JsonValue stored && stored.TryGetValue(out T? held) && EqualityComparer<T>.Default.Equals(held, value);

    private T Get<T>(string key, T fallback) => Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;
}
