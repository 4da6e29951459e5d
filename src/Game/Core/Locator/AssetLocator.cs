/*
 * Turns addresses into live objects or assets, with every request ending in the private Load,
 * which asks the stage's asset store and reports back through callbacks. Windows and views take
 * their address from their LocationAttribute, then go through LoadComponentAsync and
 * LoadObjectAsync, which instantiate a Template. The tasks returned also complete when a load
 * fails, so only the callbacks tell success from failure.
 */
namespace Game.Locator;

/// <inheritdoc cref="ILocator"/>
public sealed class AssetLocator : ILocator
{
    public void LoadObjectAsync(string path, Action<Node>? completed, Node? bind = null, Action? failed = null) =>
        LoadObjectTaskAsync(path, completed, bind, failed);

    public void LoadComponentAsync<T>(string path, Action<T>? completed)
        where T : class => LoadObjectAsync(path, instance => completed?.Invoke(instance.Get<T>()!));

    public void LoadWindow<T>(WindowManager manager, Action<T>? completed = null, object? bundle = null, bool autoShow = true)
        where T : Window => LoadComponentAsync<T>(LocationAttribute.Of<T>(), window =>
        {
            // Create comes before Show and the completion, so with autoShow false the completion
            // receives a created window that is still to be shown.
            window.Create(manager, bundle);
            if (autoShow)
            {
                window.Show();
            }

            completed?.Invoke(window);
        });

    public void LoadView<T>(UIViewGroup group, Action<T>? completed = null)
        where T : UIView => LoadComponentAsync<T>(LocationAttribute.Of<T>(), view =>
        {
            group.AddView(view);
            completed?.Invoke(view);
            view.Owner.Active = true;
            view.EnterAnimation?.Play();
        });

    public void LoadAssetAsync<T>(string path, Action<T>? completed, Node? bind)
        where T : class => LoadAssetTaskAsync(path, completed, bind);

    public void LoadAssetsAsync<T>(IEnumerable<string> keys, Action<Dictionary<string, T>>? completed, Node? bind)
        where T : class => LoadAssetsTaskAsync(keys, completed, bind);

    public Task LoadObjectTaskAsync(string path, Action<Node>? completed, Node? bind = null, Action? failed = null) =>
        Load<Template>(path, bind, failed, (template, load) =>
        {
            Node? instance = null;
            Guard.Run(() => instance = template.Instantiate());
            if (instance is null)
            {
                load.Release();
                failed?.Invoke();
                return;
            }

            // Without a bind node the load began with no lifetime to end it, so it is tied to the
            // new instance here.
            if (bind is null)
            {
                load.ReleaseWith(instance.Lifetime);
            }

            completed?.Invoke(instance);
        });

    /// <summary>
    /// With no node to bind to, nothing is loaded and the completion never runs.
    /// </summary>
    public Task LoadAssetTaskAsync<T>(string path, Action<T>? completed, Node? bind)
        where T : class => bind is null ? Task.CompletedTask : Load<T>(path, bind, null, (asset, _) => completed?.Invoke(asset));

    public Task LoadAssetsTaskAsync<T>(IEnumerable<string> keys, Action<Dictionary<string, T>>? completed, Node? bind)
        where T : class
    {
        if (bind is null)
        {
            return Task.CompletedTask;
        }

        var done = new TaskCompletionSource();
        Dictionary<string, T> assets = [];
        // Starts at 1 to hold the count above zero while the loop runs, since an asset at hand
        // settles at once. Two such keys go 1, 2, 1, 2, 1, and the Settle after the loop reaches
        // 0; with no keys, that call alone completes with an empty dictionary.
        int waiting = 1;
        foreach (string key in keys.Distinct())
        {
            waiting++;
            // Settle also serves as the failure callback, so a key that fails still counts down
            // and is merely absent from the result.
            Load<T>(key, bind, Settle, (asset, _) =>
            {
                assets[key] = asset;
                Settle();
            });
        }

        Settle();
        return done.Task;

        void Settle()
        {
            if (--waiting == 0)
            {
                Guard.Run(() => completed?.Invoke(assets));
                done.SetResult();
            }
        }
    }

    private static Task Load<T>(string path, Node? bind, Action? failed, Action<T, AssetLoad> loaded)
        where T : class
    {
        var done = new TaskCompletionSource();
        Stage.Current.Assets.Load(path, bind?.Lifetime, load =>
        {
            Guard.Run(() =>
            {
                // A null asset and one of another type both count as a failure.
                if (load.Asset is T asset)
                {
                    loaded(asset, load);
                }
                else
                {
                    load.Release();
                    failed?.Invoke();
                }
            });
            done.SetResult();
        });
        return done.Task;
    }
}
