using SkiaSharp;

namespace Engine;

/// <summary>Some rows of a scaled drawing, and the place in a texture that waits for them.</summary>
internal sealed record AtlasStrip(Drawing Drawing, float Scale, bool Silhouette, SKRectI Box, nint Texture, int X, int Y)
{
    /// <summary>Any thread may call it.</summary>
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Box.Width, Box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-Box.Left, -Box.Top);
        canvas.Scale(Scale);
        Drawing.Paint(canvas);
        if (Silhouette)
        {
            canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        }

        return bitmap;
    }
}
