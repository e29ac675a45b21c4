/*
 * Gives Skia an OpenGL context on an SDL window, so that frames are drawn on the graphics card.
 * TryOpen builds window, context and Skia's graphics in that order, and on failure undoes what it
 * made and returns null, so that the caller can choose another surface. Each frame is then drawn
 * to the target from CreateSurface and shown by Present.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lanekeep.Desktop;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
sealed unsafe class OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    : WindowSurface(window)
{
    const int StencilBits = 8;
    const long TextureBudget = 512L * 1024 * 1024;

    /// <summary>Skia would keep the textures that nothing holds any more until the budget is used up.</summary>
    const long SpareTextureMilliseconds = 1000;

    public static OpenGlSurface? TryOpen()
    {
        // SDL reads these attributes when it creates the window and context, so they must be set
        // first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is not null && CreateGraphics() is { } graphics)
        {
            graphics.SetResourceCacheLimit(TextureBudget);
            return new OpenGlSurface(window, context, graphics);
        }

        // SDL's error is read before the cleanup, whose calls could replace it.
        Log.Info($"No OpenGL, drawing to a bitmap: {SDL_GetError()}");
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return null;
    }

    public override void SetVSync(int refreshes) => SDL_GL_SetSwapInterval(refreshes);

    public override void FreeSpareTextures() => graphics.PurgeUnlockedResources(scratchResourcesOnly: false);

    protected override SKSurface CreateSurface(SKSizeI size)
    {
        var frameBuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, frameBuffer);
        // OpenGL counts rows from the bottom; with a top-left origin the picture would be upside
        // down.
        return SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    protected override void Present(SKSurface surface)
    {
        // Skia collects drawing commands, so they must reach OpenGL before the buffers are
        // swapped.
        graphics.Flush();
        SDL_GL_SwapWindow(Window);
        graphics.PurgeUnusedResources(SpareTextureMilliseconds);
    }

    protected override void ReleaseContext()
    {
        // Frees Skia's OpenGL objects, which needs the context to exist still; destroying that
        // comes last.
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    static GRContext? CreateGraphics()
    {
        // GLX gives an address for any name at all, and Skia would then call EGL functions that do not exist.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions);
    }
}
