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

    /// <summary>Writes what has changed; false when the stored copy is still behind.</summary>
    bool Flush();
}
