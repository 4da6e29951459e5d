using System.Reflection;

namespace Game.Locator;

/// <summary>The address of a view's or window's template.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LocationAttribute(string path) : Attribute
{
    public string Path { get; } = path;

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Usage", "CA2201", Justification = "A missing address is a missing reference.")]
    public static string Of<T>() => typeof(T).GetCustomAttribute<LocationAttribute>(inherit: true)?.Path
        ?? throw new NullReferenceException($"Class：{typeof(T).FullName}。未设置资源路径");
}

/// <summary>Registration by the address that a class declares.</summary>
public static class CatalogEx
{
    /// <summary>Registers a template at the address that its view declares.</summary>
    public static void AddView<T>(this AssetCatalog catalog, Func<Widget> build)
        where T : UIView => catalog.AddTemplate(LocationAttribute.Of<T>(), build);
}
