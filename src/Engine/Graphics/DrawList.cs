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

    // The batch that quads are being added to. It joins the list when another begins or when the list is read, so
    // that a quad like the one before it costs a comparison and no more.
    private (nint Texture, Bounds? Clip, int FirstQuad) open = (0, null, -1);

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, quads * 4);

    public ReadOnlySpan<Batch> Batches
    {
        get
        {
            Close();
            return CollectionsMarshal.AsSpan(batches);
        }
    }

    internal void Clear()
    {
        batches.Clear();
        (quads, open.FirstQuad) = (0, -1);
    }

    internal Span<Vertex> AddQuad(nint texture, in Bounds? clip)
    {
        if (open.FirstQuad < 0 || open.Texture != texture || open.Clip != clip)
        {
            Close();
            open = (texture, clip, quads);
        }

        if (quads * 4 == vertices.Length)
        {
            Array.Resize(ref vertices, vertices.Length * 2);
        }

        return vertices.AsSpan(quads++ * 4, 4);
    }

    private void Close()
    {
        if (open.FirstQuad >= 0 && open.FirstQuad < quads)
        {
            batches.Add(new(open.Texture, open.Clip, open.FirstQuad, quads - open.FirstQuad));
        }

        open.FirstQuad = -1;
    }
}
