namespace Engine;

/// <summary>Small values that outlive the run. The stage flushes the store at the end of every frame.</summary>
public interface IKeyValueStore
{
    string? GetString(string key);

    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0);

    void SetString(string key, string value);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void Delete(string key);

    /// <summary>
    /// Runs the owner's first reading of the text under <paramref name="key"/>. Each time that it throws
    /// <see cref="DamagedStoreException"/>, the values are set aside and it runs again: on the backup, then on an empty store.
    /// </summary>
    Recovery Verify(string key, Action read);

    /// <summary>Writes what has changed; false when the stored copy is still behind.</summary>
    bool Flush();

    /// <summary>Why the last write failed; null again from the first write that succeeds.</summary>
    StoreFault? Fault { get; }
}

/// <summary>What had to be done to get values that can be read.</summary>
public enum Recovery
{
    None,
    FromBackup,
    StartedOver,
}

/// <summary>The stored values cannot be used.</summary>
public sealed class DamagedStoreException(Exception cause) : Exception(cause.Message, cause);
