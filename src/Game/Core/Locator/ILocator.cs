namespace Game.Locator;

/// <summary>
/// Loads assets by address. Each load is released when the object that it is bound to is destroyed. An asset
/// that is at hand calls back before the operation returns; a failed load never calls its completion.
/// </summary>
public interface ILocator
{
    /// <summary>Makes one instance of a template, as a root of the scene. Without <paramref name="bind"/> the load is bound to it.</summary>
    /// <param name="failed">For a caller that cannot go on waiting: runs in place of the completion.</param>
    void LoadObjectAsync(string path, Action<Node>? completed, Node? bind = null, Action? failed = null);

    /// <summary>Makes one instance, to which the load is bound, and hands out its component.</summary>
    void LoadComponentAsync<T>(string path, Action<T>? completed)
        where T : class;

    void LoadWindow<T>(WindowManager manager, Action<T>? completed = null, object? bundle = null, bool autoShow = true)
        where T : Window;

    /// <summary>Adds the view to the group, runs the completion, then plays its enter animation.</summary>
    void LoadView<T>(UIViewGroup group, Action<T>? completed = null)
        where T : UIView;

    void LoadAssetAsync<T>(string path, Action<T>? completed, Node? bind)
        where T : class;

    /// <summary>Calls back once, with those of the assets that loaded, by address.</summary>
    void LoadAssetsAsync<T>(IEnumerable<string> keys, Action<Dictionary<string, T>>? completed, Node? bind)
        where T : class;
}
