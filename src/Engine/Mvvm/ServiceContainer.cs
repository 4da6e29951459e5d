namespace Engine;

/// <summary>The launch's services, by type.</summary>
public sealed class ServiceContainer
{
    private readonly Dictionary<Type, object> services = [];

    public void Register<T>(T service)
        where T : class => services.Add(typeof(T), service);

    public T? Find<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));
}

/// <summary>Resolves the services of the running launch.</summary>
public static class Services
{
    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");

    /// <summary>Null while the service is not registered.</summary>
    public static T? Find<T>()
        where T : class => Stage.Current.Services.Find<T>();
}
