using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lanekeep.Desktop;

/// <summary>A native window and the means to draw into it.</summary>
abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    const string Title = "Lanekeep";
    const float MonitorShare = 0.9f;
    const int MinimumHeight = 320;

    SKSurface? _surface;

    public SDL_Window* Window { get; } = window;

    /// <summary>The size of the last frame, in pixels.</summary>
    public SKSizeI Size { get; private set; }

    /// <summary>Opens the window with OpenGL if that works, and with a bitmap if not.</summary>
    public static WindowSurface Open() => (WindowSurface?)OpenGlSurface.TryOpen() ?? new BitmapSurface();

    /// <summary>The canvas of the next frame, as large as the window now is.</summary>
    public SKCanvas BeginFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        var size = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        if (_surface is null || size != Size)
        {
            _surface?.Dispose();
            _surface = CreateSurface(size);
            Size = size;
        }

        return _surface.Canvas;
    }

    public void Resize(SKSizeI size)
    {
        SDL_SetWindowSize(Window, size.Width, size.Height);
        SDL_SyncWindow(Window);
    }

    /// <summary>A copy of what has been drawn since <see cref="BeginFrame"/>.</summary>
    public SKImage Snapshot() => _surface!.Snapshot();

    public void EndFrame() => Present(_surface!);

    public virtual void SetVSync(int refreshes) => SDL_SetWindowSurfaceVSync(Window, refreshes);

    /// <summary>Has the graphics driver free at once what no picture holds any more.</summary>
    public virtual void FreeSpareTextures()
    {
    }

    public void Dispose()
    {
        _surface?.Dispose();
        ReleaseContext();
        SDL_DestroyWindow(Window);
    }

    /// <summary>Makes a portrait window that fits the monitor, or gives null.</summary>
    protected static SDL_Window* CreateWindow(SDL_WindowFlags flags)
    {
        const float Aspect = (float)Screen.Width / Screen.Height;
        SDL_Rect desktop;
        float height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Math.Min(desktop.h, desktop.w / Aspect) * MonitorShare
            : Screen.Height / 2f;

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(Title, (int)(height * Aspect), (int)height, flags);
        if (window is not null)
            SDL_SetWindowMinimumSize(window, (int)(MinimumHeight * Aspect), MinimumHeight);

        return window;
    }

    protected abstract SKSurface CreateSurface(SKSizeI size);

    protected abstract void Present(SKSurface surface);

    protected virtual void ReleaseContext()
    {
    }
}
