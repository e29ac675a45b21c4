/*
 * Has Skia paint into a bitmap in memory, which Present wraps as an SDL surface and blits onto the
 * window's own.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lanekeep.Desktop;

/// <summary>Draws on the processor and copies each frame to the window.</summary>
sealed unsafe class BitmapSurface() : WindowSurface(CreatePlainWindow())
{
    protected override SKSurface CreateSurface(SKSizeI size) =>
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    protected override void Present(SKSurface surface)
    {
        using var frame = surface.PeekPixels();
        // Shares the bitmap's pixels instead of copying them, so the frame must outlive this
        // surface. On a little-endian machine XRGB8888 has the byte order of Bgra8888, with alpha
        // ignored.
        var source = SDL_CreateSurfaceFrom(
            frame.Width, frame.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, frame.GetPixels(), frame.RowBytes);
        SDL_BlitSurface(source, null, SDL_GetWindowSurface(Window), null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(Window);
    }

    static SDL_Window* CreatePlainWindow()
    {
        var window = CreateWindow(flags: 0);
        return window is not null ? window : throw new LaunchException($"Cannot open a window: {SDL_GetError()}");
    }
}
