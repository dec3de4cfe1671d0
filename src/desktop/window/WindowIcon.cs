/*
 * Paints the game's emblem, scaled to 128 pixels across, as the window's icon, keeping the bytes
 * pinned while an SDL surface points straight at them.
 */
using Parapet.Content;
using SDL;
using static SDL.SDL3;

namespace Parapet.Desktop;

internal static unsafe class WindowIcon
{
    private const float Side = 128;

    public static void Set(SDL_Window* window)
    {
        var (width, height, bytes) = SpritePainter.Paint(GameContent.Emblem, Side / GameContent.Emblem.Size.X);
        fixed (byte* pixels = bytes)
        {
            var surface = SDL_CreateSurfaceFrom(width, height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, 4 * width);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
