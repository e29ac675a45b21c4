using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lanekeep.Desktop;

/// <summary>Runs the engine in a native window, with sound. Use it from the main thread only.</summary>
public sealed unsafe class WindowHost : IDisposable
{
    const int MinimisedFrameRate = 10;
    const int IconSize = 128;

    readonly WindowSurface _surface;
    readonly WindowInput _input;
    readonly AudioDevice _audio;
    readonly SceneDissolve _dissolve = new();
    int? _vSyncCount;
    ScreenSleep? _screenSleep;

    /// <param name="size">The window's size; without one, it fits the monitor.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public WindowHost(SKSizeI? size = null)
    {
        NativeHeap.ReturnLargeBlocks();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);

        // Without a display, SDL falls back on a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open a window on.");

        _surface = WindowSurface.Open();
        if (size is { } wanted)
            _surface.Resize(wanted);
        _input = new WindowInput(_surface);
        _audio = new AudioDevice();
        BackgroundDecoder.IsEnabled = true;
        Scenes.Ending += KeepLastPicture;
        Scenes.Changing += MakeRoom;
        Draw(ScenePainter.Paint);
    }

    /// <summary>The player has closed the window, or the game has asked to quit.</summary>
    public bool IsOver { get => field || Device.Application.IsQuitRequested; private set; }

    /// <summary>Gives the window the picture that stands for it in the task bar.</summary>
    public void SetIcon(Sprite picture)
    {
        using var pixels = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        picture.Draw(canvas, SKRect.Create(IconSize, IconSize), Tints.PaintFor(Color.White, opacity: 1));
        var icon = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_surface.Window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Runs frames at the application's rate until the game is over.</summary>
    /// <param name="until">Ends the run sooner. It is asked between frames.</param>
    public void Run(Func<bool>? until = null)
    {
        var pacer = new FramePacer(TimeProvider.System);
        while (!IsOver && until?.Invoke() != true)
            RunFrame(pacer.WaitForFrame(GameLoop.IsPaused ? MinimisedFrameRate : Device.Application.TargetFrameRate));
    }

    /// <summary>
    /// Takes the window's events, and runs and draws one frame without waiting. A paused game stands still.
    /// </summary>
    public void RunFrame(float elapsedSeconds)
    {
        PollEvents();
        if (GameLoop.IsPaused)
            return;

        _dissolve.Advance(elapsedSeconds);
        GameLoop.RunFrame(elapsedSeconds);
        _input.FollowFocus();
        ApplySettings(Device.Application);
        if (!GameLoop.SceneIsFresh)
            Draw(ScenePainter.Paint);
    }

    /// <summary>Shows one frame, which is painted into the rectangle of pixels that stands for the screen.</summary>
    public void Draw(Action<SKCanvas, SKRect> paint)
    {
        Compose(paint);
        _surface.EndFrame();
    }

    public void Dispose()
    {
        Scenes.Ending -= KeepLastPicture;
        Scenes.Changing -= MakeRoom;
        _dissolve.Dispose();
        _audio.Dispose();
        _surface.Dispose();
        SDL_Quit();
    }

    void Compose(Action<SKCanvas, SKRect> paint)
    {
        var canvas = _surface.BeginFrame();
        canvas.Clear(SKColors.Black);
        int saved = canvas.Save();
        Log.Guard((paint, canvas, Letterbox.Fit(_surface.Size).Viewport), static frame =>
            frame.paint(frame.canvas, frame.Viewport));
        canvas.RestoreToCount(saved);
        _dissolve.Paint(canvas);
    }

    /// <summary>A frame that has been shown cannot be read back, so the scene is drawn once more.</summary>
    void KeepLastPicture()
    {
        if (GameLoop.SceneIsFresh)
            return;

        Compose(ScenePainter.Paint);
        _dissolve.Begin(_surface.Snapshot());
    }

    void MakeRoom(string nextScene) => _surface.FreeSpareTextures();

    void PollEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    IsOver = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetPaused(false);
                    break;
                default:
                    _input.Handle(e);
                    break;
            }
        }
    }

    static void SetPaused(bool paused)
    {
        GameLoop.SetPaused(paused);
        Mixer.IsPaused = paused;
        Device.Preferences.Save();
    }

    void ApplySettings(IApplication application)
    {
        if (_vSyncCount != application.VSyncCount)
            _surface.SetVSync(application.VSyncCount);
        if (_screenSleep != application.ScreenSleep)
            _ = application.ScreenSleep == ScreenSleep.Never ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

        (_vSyncCount, _screenSleep) = (application.VSyncCount, application.ScreenSleep);
    }
}
