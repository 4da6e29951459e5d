using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The window and its renderer: draws a stage, letterboxed, at the display's own density.</summary>
public sealed unsafe partial class Display : ITextureDevice, IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_Renderer* renderer;
    private readonly SceneRenderer scene;
    private readonly StraightAlpha? straight;
    private readonly QuadTiler tiler = new();
    private int[] indices = [];
    private float density;
    private (float Scale, int Frames) steady;
    private bool painted;
    private Task trimmed = Task.CompletedTask;

    public Display(int width = 1280, int height = 720)
    {
        SDL_SetAppMetadata("Gatewarden"u8, default, default);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (OperatingSystem.IsLinux())
        {
            // Left to itself SDL tries Wayland noisily, and with no display at all opens a window that nobody can see.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11"u8 : "wayland,x11"u8);
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new SdlException("There is no display to open a window on");
        }

        // Hidden until it has its place, so that it is never seen where it would not stay.
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        // The renderer draws in order and never tests depth, and OpenGL windows get a depth buffer unless told
        // otherwise: on a software rasteriser that is 3.5 MB of memory for a 1280 x 720 window, never read.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = SDL_CreateWindow("守城人"u8, width, height, flags);
        renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
        {
            throw new SdlException("The window could not be opened");
        }

        SDL_SetWindowMinimumSize(window, Smallest.Width, Smallest.Height);
        Place((width, height));
        straight = SDL_GetRendererName(renderer) == "software" ? new() : null;
        copyImage = CopyImageOf(renderer);
        scene = new(this);
    }

    private static readonly (int Width, int Height) Smallest = (480, 270);

    /// <summary>Device pixels to a logical pixel, and the device pixel at which the picture starts.</summary>
    private (float Scale, Vector2 Corner) Letterbox
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(renderer, &width, &height);
            var output = new Vector2(Math.Max(width, 16), Math.Max(height, 9));
            float scale = Math.Min(output.X / Camera.ScreenSize.X, output.Y / Camera.ScreenSize.Y);
            return (scale, Vector2.Round((output - Camera.ScreenSize * scale) / 2));
        }
    }

    /// <summary>
    /// Fits the window to the usable area of its display (less a taskbar or a panel) with its frame, and shows it. The
    /// system tells the frame's size only once the window is shown, so a usual allowance places it first and the real
    /// frame, where it differs, places it again. On Wayland the compositor places windows, and frames are the window's own.
    /// </summary>
    private void Place((int Width, int Height) wanted)
    {
        // A display with no screen draws at whatever size it is asked for.
        string? driver = SDL_GetCurrentVideoDriver();
        SDL_Rect usable = default;
        bool known = driver is not ("dummy" or "offscreen") && SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable);
        bool framed = driver != "wayland";
        var area = new Area(usable.x, usable.y, usable.w, usable.h);
        var guess = framed ? WindowFrame.Allowance : default;
        if (known)
        {
            Apply(WindowPlacement.Choose(area, guess, wanted, Smallest));
        }

        SDL_ShowWindow(window);
        SDL_SyncWindow(window);
        int top, left, bottom, right;
        if (known && framed && SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right) && new WindowFrame(top, left, bottom, right) is var frame && frame != guess)
        {
            Apply(WindowPlacement.Choose(area, frame, wanted, Smallest));
            SDL_SyncWindow(window);
        }

        void Apply(Area place)
        {
            SDL_SetWindowSize(window, place.Width, place.Height);
            SDL_SetWindowPosition(window, place.X, place.Y);
        }
    }

    /// <summary>A display that needs no screen, drawn by SDL's software renderer.</summary>
    public static Display Offscreen(int width, int height)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new(width, height);
    }

    public void SetIcon(Sprite sprite)
    {
        const int Side = 128;
        fixed (byte* pixels = sprite.Render(Side, Side))
        {
            var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, Side * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>The game's screen point under a point of the window.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var (scale, corner) = Letterbox;
        var point = (new Vector2(x, y) * SDL_GetWindowPixelDensity(window) - corner) / scale;
        return point with { Y = Camera.ScreenSize.Y - point.Y };
    }

    /// <summary>The stage's quads for this window.</summary>
    public DrawList Compose(Stage stage)
    {
        // While the window is being resized the old pictures are stretched; they are redone once it holds still.
        float scale = Letterbox.Scale;
        steady = (scale, scale == steady.Scale ? Math.Min(steady.Frames + 1, 100) : 0);
        if (density == 0 || steady.Frames > 5)
        {
            density = scale;
        }

        // Painting leaves the C heap holding what it freed; that goes back to the system on another thread.
        var list = scene.Render(stage.Scene, density);
        if (painted && trimmed.IsCompleted)
        {
            painted = false;
            trimmed = Task.Run(NativeHeap.Trim);
        }

        return list;
    }

    public void Draw(DrawList list)
    {
        var (scale, corner) = Letterbox;
        float stretch = scale / density;
        var viewport = ToRect(new(corner / stretch, corner / stretch + Camera.ScreenSize * density));
        SDL_SetRenderScale(renderer, stretch, stretch);
        SDL_SetRenderViewport(renderer, &viewport);
        SDL_SetRenderDrawColor(renderer, 0x1A, 0x12, 0x30, 0xFF);
        SDL_RenderClear(renderer);

        var corners = straight is null ? list.Vertices : straight.Of(list.Vertices);
        foreach (var batch in list.Batches)
        {
            var clip = ToRect(batch.Clip.GetValueOrDefault());
            SDL_SetRenderClipRect(renderer, batch.Clip is null ? null : &clip);
            var quads = corners.Slice(batch.FirstQuad * 4, batch.Quads * 4);
            quads = straight is null ? quads : tiler.Cut(quads);
            int count = quads.Length / 4;
            fixed (Vertex* vertices = quads)
            fixed (int* order = IndicesFor(count))
            {
                SDL_RenderGeometry(renderer, (SDL_Texture*)batch.Texture, (SDL_Vertex*)vertices, count * 4, order, count * 6);
            }
        }
    }

    public void Present() => SDL_RenderPresent(renderer);

    /// <summary>What has been drawn and not yet presented, as rows of RGBA bytes.</summary>
    public (byte[] Pixels, int Width, int Height) ReadPixels()
    {
        var drawn = SDL_RenderReadPixels(renderer, null);
        var surface = SDL_ConvertSurface(drawn, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        var result = (new ReadOnlySpan<byte>((void*)surface->pixels, surface->pitch * surface->h).ToArray(), surface->w, surface->h);
        SDL_DestroySurface(surface);
        SDL_DestroySurface(drawn);
        return result;
    }

    /// <summary>Forgets every texture, for when the graphics device has lost them.</summary>
    public void DropTextures() => scene.Dispose();

    public void Dispose()
    {
        scene.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    nint ITextureDevice.CreateTexture(int width, int height)
    {
        // The software renderer may compress a static texture, and then crashes on a rotated quad that reads its pixels.
        var access = straight is null ? SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC : SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING;
        return (nint)MakeTexture(access, width, height);
    }

    private SDL_Texture* MakeTexture(SDL_TextureAccess access, int width, int height)
    {
        var texture = SDL_CreateTexture(renderer, straight is null ? SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 : StraightAlpha.Format, access, width, height);
        if (texture is null)
        {
            throw new SdlException("A texture could not be made");
        }

        SDL_SetTextureBlendMode(texture, straight is null ? SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_BLEND);
        return texture;
    }

    void ITextureDevice.Upload(nint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        painted = true;
        var area = new SDL_Rect { x = x, y = y, w = width, h = height };
        fixed (byte* bytes = straight is null ? pixels : StraightAlpha.Of(pixels))
        {
            SDL_UpdateTexture((SDL_Texture*)texture, &area, (nint)bytes, width * 4);
        }
    }

    void ITextureDevice.DestroyTexture(nint texture) => SDL_DestroyTexture((SDL_Texture*)texture);

    private static SDL_Rect ToRect(Bounds box)
    {
        var (corner, size) = (Vector2.Round(box.Min), Vector2.Round(box.Size));
        return new() { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
    }

    private int[] IndicesFor(int quads)
    {
        if (indices.Length < quads * 6)
        {
            ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
            indices = new int[quads * 12];
            for (int i = 0; i < indices.Length; i++)
            {
                indices[i] = i / 6 * 4 + corners[i % 6];
            }
        }

        return indices;
    }
}
