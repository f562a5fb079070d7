using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const int MinimumWidth = 640;
    public const int MinimumHeight = 360;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly SDL_Cursor* hand;
    private RenderTarget? target;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3 on it.</exception>
    public GameWindow((int Width, int Height)? size, bool hidden = false)
    {
        OpenDisplay();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        var (width, height) = size ?? SizeForDisplay();
        window = SDL_CreateWindow("Tarnwick", width, height, flags);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            Dispose();
            throw new StartupException("Tarnwick needs a graphics driver with OpenGL 3.3, and found none.");
        }

        SDL_SetWindowMinimumSize(window, MinimumWidth, MinimumHeight);
        SDL_GL_SetSwapInterval(1);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        Gl = GL.GetApi(GetProcAddress);
    }

    public GL Gl { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public RenderTarget Target
    {
        get
        {
            var (width, height) = PixelSize;
            if (target is null || (target.Width, target.Height) != (width, height))
                target = RenderTarget.Window(Gl, width, height);
            return target;
        }
    }

    /// <summary>Pixels to one unit of the window's own coordinates, in which the pointer is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool IsCursorLocked
    {
        get => SDL_GetWindowRelativeMouseMode(window);
        set
        {
            if (value == IsCursorLocked)
                return;
            // Looking about drags the unseen cursor into a corner. It comes back where the crosshair was.
            if (!value)
            {
                var (width, height) = PixelSize;
                SDL_WarpMouseInWindow(window, width / PixelDensity / 2, height / PixelDensity / 2);
            }
            SDL_SetWindowRelativeMouseMode(window, value);
        }
    }

    /// <summary>Off during play, when an input method or a menu of accents would catch the walking keys.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(window);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public void ShowHand(bool show)
    {
        var cursor = show ? hand : SDL_GetDefaultCursor();
        if (cursor != SDL_GetCursor())
            SDL_SetCursor(cursor);
    }

    /// <summary>Needs no window, so it can be done on another thread while the window opens.</summary>
    public static SKBitmap PaintIcon(Sprite icon)
    {
        const int Side = 256;
        var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        icon.Draw(canvas, SKRect.Create(Side, Side));
        return bitmap;
    }

    public void SetIcon(SKBitmap bitmap)
    {
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width,
            bitmap.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (window != null)
            SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;

    /// <summary>1280 by 720 at the desktop's scale, or as much of that as fits.</summary>
    private static (int Width, int Height) SizeForDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min(room.w / 1280f, room.h / 720f));
        return ((int)(1280 * scale), (int)(720 * scale));
    }

    private static void OpenDisplay()
    {
        // A finger must not arrive a second time as a mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Outside a desktop session, even looking for Wayland prints errors.
        if (OperatingSystem.IsLinux() && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL may fall back on a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Tarnwick needs a display to open its window on, and found none.");

        static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }
}
