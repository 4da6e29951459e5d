using System.Text.Json;

namespace Engine;

/// <summary>A bone's departure from rest, in the drawing's own units and directions.</summary>
internal readonly record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha)
{
    public static Pose Lerp(in Pose from, in Pose to, float t) => new(
        Vector2.Lerp(from.Offset, to.Offset, t),
        from.Rotation + float.Ieee754Remainder(to.Rotation - from.Rotation, 360) * t,
        Vector2.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Alpha, to.Alpha, t));
}

/// <summary>A named movement, fitted to the bones of one figure.</summary>
internal sealed class Clip
{
    private static readonly string[] ChannelNames = ["x", "y", "rotate", "scaleX", "scaleY", "alpha"];

    private readonly Key[]?[]?[] channelsByBone;

    public Clip(string name, JsonElement json, IReadOnlyList<Bone> bones)
    {
        Name = name;
        Length = json.GetProperty("length").GetSingle();
        var tracks = json.GetProperty("bones");
        channelsByBone = [.. bones.Select(bone => tracks.TryGetProperty(bone.Name, out var track) ? ReadTrack(track) : null)];
    }

    public string Name { get; }

    public float Length { get; }

    /// <summary>The pose of a bone at a time from 0 to 1; without a clip, its rest.</summary>
    public static Pose Sample(Clip? clip, int bone, float time, float restAlpha) =>
        clip?.channelsByBone[bone] is [var x, var y, var rotate, var scaleX, var scaleY, var alpha]
            ? new(new(At(x, time, 0), At(y, time, 0)), At(rotate, time, 0), new(At(scaleX, time, 1), At(scaleY, time, 1)), At(alpha, time, restAlpha))
            : new(Vector2.Zero, 0, Vector2.One, restAlpha);

    private static float At(Key[]? keys, float time, float rest)
    {
        if (keys is not [var first, ..])
        {
            return rest;
        }

        if (time <= first.Time)
        {
            return first.Value;
        }

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return float.Lerp(from.Value, to.Value, to.Ease((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }

    private static Key[]?[] ReadTrack(JsonElement track) =>
        Array.ConvertAll(ChannelNames, name => track.TryGetProperty(name, out var keys) ? keys.EnumerateArray().Select(ReadKey).ToArray() : null);

    private static Key ReadKey(JsonElement key) => new(key[0].GetSingle(), key[1].GetSingle(), (key.GetArrayLength() > 2 ? key[2].GetString() : "smooth") switch
    {
        "smooth" => Ease.Smooth,
        "linear" => Ease.Linear,
        "in" => Ease.InQuad,
        "out" => Ease.OutQuad,
        "step" => MathF.Floor,
        var other => throw new InvalidDataException($"Unknown easing '{other}'."),
    });

    private readonly record struct Key(float Time, float Value, Func<float, float> Ease);
}
