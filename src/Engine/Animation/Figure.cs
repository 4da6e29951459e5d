using System.Text.Json;
using System.Xml.Linq;

namespace Engine;

/// <summary>A joint of a figure. Parents come before their children; the root's parent is -1.</summary>
internal sealed record Bone(string Name, int Parent, Vector2 Pivot, float Alpha);

/// <summary>A drawing cut into bones, with the clips that move them. See assets/art/README.md.</summary>
public sealed class Figure
{
    private readonly List<Bone> bones = [];
    private readonly List<(int Bone, Sprite Picture)> parts = [];
    private readonly Dictionary<string, Clip> clips = [];

    internal Figure(SvgFile file)
    {
        Name = file.Name;
        Scale = SvgFile.Read(file.Root, "data-scale") is [var scale] ? scale : 1;
        Origin = SvgFile.ReadPoint(file.Root, "data-origin") ?? Vector2.Zero;
        Extent = new Bounds(Vector2.Zero, file.Size).Transform(ToPixels);
        Body = SvgFile.ReadPoint(file.Root, "data-body") * Scale ?? Extent.Size;
        Weapon = Vector2.Transform(SvgFile.ReadPoint(file.Root, "data-weapon") ?? Origin, ToPixels);

        bones.Add(new("root", -1, Origin, 1));
        Cut(file, file.Root, 0);
        foreach (string name in file.Root.Attribute("data-clips")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            using var json = JsonDocument.Parse(AssetFiles.ReadText($"art/clips/{name}.json"));
            foreach (var clip in json.RootElement.EnumerateObject())
            {
                clips[clip.Name] = new(clip.Name, clip.Value, bones);
            }
        }
    }

    public string Name { get; }

    /// <summary>The whole canvas, in game pixels from the origin with y up.</summary>
    public Bounds Extent { get; }

    /// <summary>The size, in game pixels, of the box above the origin that shots can hit.</summary>
    public Vector2 Body { get; }

    /// <summary>Where projectiles start, in game pixels from the origin with y up.</summary>
    public Vector2 Weapon { get; }

    public IEnumerable<string> ClipNames => clips.Keys;

    internal float Scale { get; }

    internal Vector2 Origin { get; }

    internal Matrix3x2 ToPixels => new(Scale, 0, 0, -Scale, -Origin.X * Scale, Origin.Y * Scale);

    internal List<Bone> Bones => bones;

    /// <summary>The pictures in drawing order, each with the bone that carries it.</summary>
    internal List<(int Bone, Sprite Picture)> Parts => parts;

    public bool HasBone(string name) => bones.Exists(bone => bone.Name == name);

    public float LengthOf(string clip) => GetClip(clip).Length;

    /// <inheritdoc cref="Sprite.Prepare"/>
    public void Prepare() => parts.ForEach(part => part.Picture.Prepare());

    internal Clip GetClip(string name) => clips.GetValueOrDefault(name) ?? throw new InvalidDataException($"{Name} has no clip '{name}'.");

    // Each run of shapes between two child bones becomes one picture, which keeps the document's order.
    private void Cut(SvgFile file, XElement group, int bone)
    {
        List<XElement>? run = null;
        foreach (var element in group.Elements().Where(element => !SvgFile.IsDefinition(element)))
        {
            if (element.Attribute("id")?.Value is not { } id)
            {
                if (run is null)
                {
                    parts.Add((bone, file.Cut(run = [])));
                }

                run.Add(element);
                continue;
            }

            run = null;
            bones.Add(new(id, bone, SvgFile.ReadPoint(element, "data-pivot") ?? Origin, SvgFile.Read(element, "data-alpha") is [var alpha] ? alpha : 1));
            if (element.Name.LocalName == "g")
            {
                Cut(file, element, bones.Count - 1);
            }
            else
            {
                parts.Add((bones.Count - 1, file.Cut([element])));
            }
        }
    }
}
