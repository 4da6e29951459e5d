namespace Engine;

/// <summary>
/// Small values that outlive the run. The stage hands the store its clock at the end of every frame, and flushes it
/// when the launch ends. A value set to what it already holds is no change, and nothing is written for it.
/// </summary>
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

    /// <summary>Writes what has changed, or what a failed write left out, at once; false when the stored copy is still behind.</summary>
    bool Flush();

    /// <summary>
    /// The stage's call at the end of each frame, <paramref name="now"/> being the time since the launch on the
    /// platform's clock. What has changed is written, but a store on disk may hold it back for a moment, so that a value
    /// changed at every frame (a dragged setting) is not a write at every frame. A failed write waits for the next change.
    /// </summary>
    void FlushWhenDue(TimeSpan now);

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
