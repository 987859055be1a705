using SDL;
using SkiaSharp;

namespace Hallowmark.Desktop;

/// <summary>The native window, and a Skia canvas on its OpenGL framebuffer.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Hallowmark";

    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long TextureBudget = 512L << 20;

    /// <summary>
    /// Skia keeps what it has drawn with until the budget is full, so the layers of a panel that has closed and the
    /// uploads of an atlas that has since grown would stay in memory for the rest of the scene. What no frame has
    /// used for this long is given back; what every frame uses is never so old.
    /// </summary>
    private const long LongestUnusedMs = 2000;

    private const long LeastWorthTrimming = 8L << 20;

    private readonly SDL_GLContextState* openGl;
    private readonly GRContext gpu;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private Node? sceneShown;

    /// <param name="size">In the desktop's own units; by default, what suits the display.</param>
    public GameWindow(PixelSize? size = null)
    {
        NativeHeap.KeepPixelsOutOfTheHeap();
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "hallowmark");
        // Left to itself, SDL on Linux falls back to a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException("there is no display to open a window on", SDL_GetError());

        var (width, height) = size ?? Displays.ComfortableSize(SDL_GetPrimaryDisplay());
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (OperatingSystem.IsMacOS())
            AskForCoreProfile();
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, width, height, flags);
        openGl = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (openGl is null)
            throw new HostException("the graphics driver offers no OpenGL", SDL_GetError());

        // GLX answers with an address for any name at all, which would make Skia believe in EGL.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        // Without stencils, paths are filled through coverage masks that the processor draws. With software OpenGL,
        // the stencils and the multisampled atlas that the card would use instead are tens of megabytes of our memory.
        // Nor is a path's mask or tessellation kept: a moving camera makes new ones every frame, and those of the last
        // two seconds would be kept with them, another thirty megabytes in the tribute's map.
        var options = new GRContextOptions { AvoidStencilBuffers = true, AllowPathMaskCaching = false };
        gpu =
            (functions is null ? null : GRContext.CreateGl(functions, options))
            ?? throw new HostException("the graphics driver's OpenGL is too old", null);
        gpu.SetResourceCacheLimit(TextureBudget);
        SDL_GL_SetSwapInterval(0);
        SDL_SetWindowMinimumSize(Handle, 640, 360);
        // Left to itself, a window manager may set a window that only just fits partly off the screen.
        SDL_SyncWindow(Handle);
        Fit(new(width, height));
    }

    /// <summary>In real pixels, of which a dense screen has several to each of the desktop's units.</summary>
    public PixelSize Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new PixelSize(Math.Max(1, width), Math.Max(1, height));
        }
    }

    internal int FramesShown { get; private set; }

    internal SDL_Window* Handle { get; }

    internal float Density => SDL_GetWindowPixelDensity(Handle);

    internal bool OutOfSight => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    /// <summary>Paints one frame, given the canvas and its width and height, and shows it.</summary>
    public void Show(Action<SKCanvas, int, int> paint)
    {
        var (width, height) = Size;
        if (surface is null || target!.Width != width || target.Height != height)
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface =
                SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new HostException($"OpenGL cannot draw a window of {width} by {height}", null);
        }
        var isNewScene = sceneShown != Stage.Scene;
        sceneShown = Stage.Scene;
        if (isNewScene)
            gpu.PurgeUnlockedResources(scratchResourcesOnly: false);
        paint(surface.Canvas, width, height);
        gpu.Flush();
        // Once a second is often enough to look for what has gone unused for two.
        var hasLetGo = FramesShown % 60 == 0 && LetGoOfUnused();
        SDL_GL_SwapWindow(Handle);
        if (isNewScene || hasLetGo)
            Task.Run(NativeHeap.GiveBackUnused);
        FramesShown++;
    }

    /// <summary>For a window that is only watched: what the desktop says to it is heard and dropped.</summary>
    public void ShowWithoutListening(Action<SKCanvas, int, int> paint)
    {
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
        Show(paint);
    }

    public void Dispose()
    {
        ReleaseSurface();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(openGl);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Whether that was enough for the heap to be worth trimming too.</summary>
    private bool LetGoOfUnused()
    {
        gpu.GetResourceCacheUsage(out _, out var before);
        gpu.PurgeUnusedResources(LongestUnusedMs);
        gpu.GetResourceCacheUsage(out _, out var after);
        return before - after >= LeastWorthTrimming;
    }

    /// <summary>
    /// Gives the inside of the window this size in the desktop's units, or as much of it as fits, and stands it with
    /// its frame wholly on its display. A size kept from a larger display, or one as large as the display itself,
    /// would leave the title bar or the bottom of the window off the screen.
    /// </summary>
    internal void Fit(PixelSize wanted)
    {
        var (x, y, size) = WindowFit.Within(wanted, UsableBounds(), Borders());
        int nowX,
            nowY,
            nowWidth,
            nowHeight;
        SDL_GetWindowPosition(Handle, &nowX, &nowY);
        SDL_GetWindowSize(Handle, &nowWidth, &nowHeight);
        if ((x, y, size) == (nowX, nowY, new PixelSize(nowWidth, nowHeight)))
            return;
        SDL_RestoreWindow(Handle);
        SDL_SetWindowSize(Handle, size.Width, size.Height);
        SDL_SetWindowPosition(Handle, x, y);
        SDL_SyncWindow(Handle);
    }

    internal bool Has(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(Handle) & anyOf) != 0;

    internal void SetIcon(Picture icon)
    {
        var info = new SKImageInfo((int)icon.Size.X, (int)icon.Size.Y, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var drawing = Drawings.Of(icon);
        using var drawn = SKSurface.Create(info.WithAlphaType(SKAlphaType.Premul));
        using var straight = new SKBitmap(info);
        drawn.Canvas.DrawPicture(drawing);
        drawn.ReadPixels(info, straight.GetPixels(), straight.RowBytes, 0, 0);
        var image = SDL_CreateSurfaceFrom(
            info.Width,
            info.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            straight.GetPixels(),
            straight.RowBytes
        );
        SDL_SetWindowIcon(Handle, image);
        SDL_DestroySurface(image);
    }

    private WindowFit.Area UsableBounds()
    {
        SDL_Rect bounds;
        SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &bounds);
        return new(bounds.x, bounds.y, bounds.w, bounds.h);
    }

    /// <summary>As the window manager draws it round this window; until it has said, as most do.</summary>
    private WindowFit.Borders Borders()
    {
        int top,
            left,
            bottom,
            right;
        return SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right)
            ? new(top, left, bottom, right)
            : WindowFit.UsualBorders;
    }

    // Unasked, macOS gives OpenGL 2.1.
    private static void AskForCoreProfile()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
