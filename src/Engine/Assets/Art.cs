using System.Collections.Concurrent;

namespace Engine;

/// <summary>The drawings under assets/art, by path without extension. They never change, so all launches share them.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();
    private static readonly ConcurrentDictionary<string, Figure> Figures = new();

    public static Sprite Sprite(string name) => Sprites.GetOrAdd(name, static key => SvgFile.Load(key).ToSprite());

    public static Figure Figure(string name) => Figures.GetOrAdd(name, static key => new Figure(SvgFile.Load(key)));

    /// <summary>Reads every drawing ahead of its first use. Any thread may call it.</summary>
    public static void PrepareAll()
    {
        string root = AssetFiles.PathOf("art");
        foreach (string path in AssetFiles.Find("art", "*.svg", nested: true))
        {
            string name = Path.ChangeExtension(Path.GetRelativePath(root, path), null).Replace('\\', '/');
            var file = SvgFile.Load(name);
            if (file.IsFigure)
            {
                Figures.GetOrAdd(name, _ => new(file)).Prepare();
            }
            else
            {
                Sprites.GetOrAdd(name, _ => file.ToSprite()).Prepare();
            }
        }
    }

    /// <summary>The names of the drawings in a folder, such as "icons/skills/Meteor", in order.</summary>
    public static IEnumerable<string> List(string folder) => AssetFiles
        .Find($"art/{folder}", "*.svg")
        .Select(path => $"{folder}/{Path.GetFileNameWithoutExtension(path)}")
        .Order(StringComparer.Ordinal);
}
