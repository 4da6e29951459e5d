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
    private readonly Dictionary<string, Bounds> reaches = [];
    private readonly Dictionary<string, Bounds> rooms = [];
    private List<Vector2>[]? outlines;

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

    /// <summary>The room that a bone marks with data-room, in game pixels from the origin with y up; null if it marks none.</summary>
    public Bounds? Room(string bone) => rooms.TryGetValue(bone, out var room) ? room : null;

    public float LengthOf(string clip) => GetClip(clip).Length;

    /// <inheritdoc cref="Sprite.Prepare"/>
    public void Prepare() => parts.ForEach(part => part.Picture.Prepare());

    /// <summary>
    /// The box that the figure covers at any moment of a clip, in game pixels from the origin with y up. It holds
    /// what is drawn, such as a bow swung out in an attack, and not the empty canvas around it.
    /// </summary>
    public Bounds Reach(string clip)
    {
        lock (reaches)
        {
            if (!reaches.TryGetValue(clip, out var reach))
            {
                reaches[clip] = reach = Measure(GetClip(clip));
            }

            return reach;
        }
    }

    /// <summary>A bone's placement in its parent's units, for a pose taken about its joint.</summary>
    internal static Matrix3x2 Joint(Vector2 pivot, in Pose pose)
    {
        var (sin, cos) = pose.Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(pose.Rotation));
        var matrix = new Matrix3x2(cos * pose.Scale.X, sin * pose.Scale.X, -sin * pose.Scale.Y, cos * pose.Scale.Y, 0, 0);
        matrix.Translation = pivot + pose.Offset - Vector2.Transform(pivot, matrix);
        return matrix;
    }

    internal Clip GetClip(string name) => clips.GetValueOrDefault(name) ?? throw new InvalidDataException($"{Name} has no clip '{name}'.");

    private Bounds Measure(Clip clip)
    {
        // Four pixels to a game pixel; the moments are close enough that a swing misses no more than a tenth of one.
        const int Moments = 120;
        outlines ??= [.. parts.Select(part => part.Picture.Outline(4 * Scale))];
        var placed = new (Matrix3x2 Transform, float Alpha)[bones.Count];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int moment = 0; moment <= Moments; moment++)
        {
            for (int i = 0; i < bones.Count; i++)
            {
                var pose = Clip.Sample(clip, i, (float)moment / Moments, bones[i].Alpha);
                var parent = i == 0 ? (ToPixels, 1f) : placed[bones[i].Parent];
                placed[i] = (Joint(bones[i].Pivot, pose) * parent.Item1, pose.Alpha * parent.Item2);
            }

            foreach (var (index, (bone, _)) in parts.Index())
            {
                if (placed[bone] is (var at, > 0))
                {
                    foreach (var corner in outlines[index])
                    {
                        var point = Vector2.Transform(corner, at);
                        (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
                    }
                }
            }
        }

        return min.X <= max.X ? new(min, max) : default;
    }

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
            if (SvgFile.Read(element, "data-room") is [var x, var y, var width, var height])
            {
                rooms[id] = new Bounds(new(x, y), new(x + width, y + height)).Transform(ToPixels);
            }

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
