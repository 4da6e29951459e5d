using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A corner of a quad: device pixels from the top left, a premultiplied colour and a texture coordinate.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);

/// <summary>A run of quads that one draw call can take. The clip is in device pixels.</summary>
public readonly record struct Batch(nint Texture, Bounds? Clip, int FirstQuad, int Quads);

/// <summary>What comes out of a frame: textured quads, back to front, four vertices each.</summary>
public sealed class DrawList
{
    private readonly List<Batch> batches = [];
    private Vertex[] vertices = new Vertex[4096];
    private int quads;

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, quads * 4);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        batches.Clear();
        quads = 0;
    }

    internal Span<Vertex> AddQuad(nint texture, in Bounds? clip)
    {
        if (batches.Count > 0 && batches[^1] is var last && last.Texture == texture && last.Clip == clip)
        {
            batches[^1] = last with { Quads = last.Quads + 1 };
        }
        else
        {
            batches.Add(new(texture, clip, quads, 1));
        }

        if (quads * 4 == vertices.Length)
        {
            Array.Resize(ref vertices, vertices.Length * 2);
        }

        return vertices.AsSpan(quads++ * 4, 4);
    }
}
