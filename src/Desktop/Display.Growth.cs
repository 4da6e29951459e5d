using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// How a page of pictures moves onto a taller texture with its pixels, on the graphics device where it can: nothing
/// is painted again, and the two textures are held together only for the copy, and for as long as the driver keeps
/// the destroyed one (on a software rasteriser, a frame or two).
/// </summary>
public sealed unsafe partial class Display
{
    /// <summary>The driver's own copy between textures, where the renderer draws with OpenGL and the driver has one.</summary>
    private readonly delegate* unmanaged<uint, uint, int, int, int, int, uint, uint, int, int, int, int, int, int, int, void> copyImage;

    nint ITextureDevice.GrowTexture(nint texture, int width, int height, int taller)
    {
        var from = (SDL_Texture*)texture;
        SDL_Texture* to;
        try
        {
            to = straight is not null ? CopyInMemory(from, width, height, taller)
                : copyImage is not null ? CopyOnDevice(from, width, height, taller)
                : CopyByDrawing(from, width, height, taller);
        }
        finally
        {
            SDL_DestroyTexture(from);
        }

        return (nint)to;
    }

    private static delegate* unmanaged<uint, uint, int, int, int, int, uint, uint, int, int, int, int, int, int, int, void> CopyImageOf(SDL_Renderer* renderer) =>
        SDL_GetRendererName(renderer) == "opengl" && SDL_GL_ExtensionSupported("GL_ARB_copy_image"u8)
            ? (delegate* unmanaged<uint, uint, int, int, int, int, uint, uint, int, int, int, int, int, int, int, void>)SDL_GL_GetProcAddress("glCopyImageSubData"u8)
            : null;

    /// <summary>
    /// OpenGL: drawing onto a texture would leave it bound to a framebuffer that the renderer keeps for each size, which
    /// keeps a texture of that size alive after it is destroyed, so the driver copies the pixels instead.
    /// </summary>
    private SDL_Texture* CopyOnDevice(SDL_Texture* from, int width, int height, int taller)
    {
        var to = MakeTexture(SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, taller);
        SDL_FlushRenderer(renderer);
        var (source, target) = (SDL_GetTextureProperties(from), SDL_GetTextureProperties(to));
        uint Number(SDL_PropertiesID properties, ReadOnlySpan<byte> name) => (uint)SDL_GetNumberProperty(properties, name, 0);
        copyImage(
            Number(source, SDL_PROP_TEXTURE_OPENGL_TEXTURE_NUMBER), Number(source, SDL_PROP_TEXTURE_OPENGL_TEXTURE_TARGET_NUMBER), 0, 0, 0, 0,
            Number(target, SDL_PROP_TEXTURE_OPENGL_TEXTURE_NUMBER), Number(target, SDL_PROP_TEXTURE_OPENGL_TEXTURE_TARGET_NUMBER), 0, 0, 0, 0,
            width, height, 1);
        return to;
    }

    /// <summary>The software renderer keeps its textures in memory, where they are copied row by row.</summary>
    private SDL_Texture* CopyInMemory(SDL_Texture* from, int width, int height, int taller)
    {
        var to = MakeTexture(SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, width, taller);
        var area = new SDL_Rect { w = width, h = height };
        nint source, target;
        int sourcePitch, targetPitch;
        if (!SDL_LockTexture(from, &area, &source, &sourcePitch) || !SDL_LockTexture(to, &area, &target, &targetPitch))
        {
            SDL_DestroyTexture(to);
            throw new SdlException("A texture could not be copied");
        }

        for (int row = 0; row < height; row++)
        {
            new ReadOnlySpan<byte>((byte*)source + (row * sourcePitch), width * 4).CopyTo(new Span<byte>((byte*)target + (row * targetPitch), width * 4));
        }

        SDL_UnlockTexture(to);
        SDL_UnlockTexture(from);
        return to;
    }

    /// <summary>Any other renderer draws the old texture onto the new one, pixel for pixel.</summary>
    private SDL_Texture* CopyByDrawing(SDL_Texture* from, int width, int height, int taller)
    {
        var to = MakeTexture(SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, taller);
        var area = new SDL_FRect { w = width, h = height };
        var target = SDL_GetRenderTarget(renderer);
        SDL_SetTextureBlendMode(from, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(from, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        bool copied = SDL_SetRenderTarget(renderer, to) && SDL_RenderTexture(renderer, from, &area, &area);
        SDL_SetRenderTarget(renderer, target);
        if (!copied)
        {
            SDL_DestroyTexture(to);
            throw new SdlException("A texture could not be copied");
        }

        return to;
    }
}
