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
    /// <summary>
    /// The rate at which a clip's poses are taken for drawing, which blends between the two nearest. Working out every
    /// channel of every moving bone from its keys, in every frame, was a third of the work of drawing a crowd.
    /// </summary>
    private const int SamplesPerSecond = 60;

    private const int AlphaChannel = 5;

    private static readonly string[] ChannelNames = ["x", "y", "rotate", "scaleX", "scaleY", "alpha"];

    private readonly Key[]?[]?[] channelsByBone;
    private readonly Vector2[] pivots;

    /// <summary>For each bone that the clip moves, its placement at evenly spaced moments; made when first drawn.</summary>
    private (Matrix3x2 Joint, float Alpha)[]?[]? samples;

    public Clip(string name, JsonElement json, IReadOnlyList<Bone> bones)
    {
        Name = name;
        Length = json.GetProperty("length").GetSingle();
        var tracks = json.GetProperty("bones");
        channelsByBone = [.. bones.Select(bone => tracks.TryGetProperty(bone.Name, out var track) ? ReadTrack(track) : null)];
        pivots = [.. bones.Select(bone => bone.Pivot)];
    }

    public string Name { get; }

    public float Length { get; }

    /// <summary>False when the clip leaves the bone at rest throughout, or there is no clip.</summary>
    public static bool Moves(Clip? clip, int bone) => clip?.channelsByBone[bone] is not null;

    /// <summary>The pose of a bone at a time from 0 to 1; without a clip, its rest.</summary>
    public static Pose Sample(Clip? clip, int bone, float time, float restAlpha) =>
        clip?.channelsByBone[bone] is [var x, var y, var rotate, var scaleX, var scaleY, var alpha]
            ? new(new(At(x, time, 0), At(y, time, 0)), At(rotate, time, 0), new(At(scaleX, time, 1), At(scaleY, time, 1)), At(alpha, time, restAlpha))
            : new(Vector2.Zero, 0, Vector2.One, restAlpha);

    /// <summary>
    /// A moving bone's placement in its parent's units, as <see cref="Figure.Joint"/> gives it, and its opacity, at a
    /// time from 0 to 1; blended between the moments taken, and so within a hair of <see cref="Sample"/>.
    /// </summary>
    public (Matrix3x2 Joint, float Alpha) Placement(int bone, float time, float restAlpha)
    {
        var taken = (samples ??= TakeSamples())[bone] ?? throw new ArgumentException("The clip does not move that bone.", nameof(bone));
        float at = (time < 1 ? Math.Max(time, 0) : 1) * (taken.Length - 1);
        int first = Math.Min((int)at, taken.Length - 2);
        var (from, to) = (taken[first], taken[first + 1]);
        float share = at - first;
        return (Matrix3x2.Lerp(from.Joint, to.Joint, share), channelsByBone[bone]![AlphaChannel] is not [_, ..] ? restAlpha : float.Lerp(from.Alpha, to.Alpha, share));
    }

    private (Matrix3x2, float)[]?[] TakeSamples()
    {
        int count = Math.Max((int)MathF.Ceiling(Length * SamplesPerSecond), 1) + 1;
        return [.. channelsByBone.Select((channels, bone) => channels is null ? null : Enumerable.Range(0, count).Select(moment =>
        {
            var pose = Sample(this, bone, moment / (count - 1f), 1);
            return (Figure.Joint(pivots[bone], pose), pose.Alpha);
        }).ToArray())];
    }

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
