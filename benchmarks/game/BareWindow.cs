using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quillfen.Benchmarks;

/// <summary>The least that a program on SDL and OpenGL does: open a window, clear it, show it and close it.</summary>
internal static unsafe class BareWindow
{
    public const string Command = "bare-window";

    public static void Show()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        var window = SDL_CreateWindow("Bare", 1280, 720, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (SDL_GL_CreateContext(window) is null)
            throw new InvalidOperationException(SDL_GetError());

        GL.GetApi(name => SDL_GL_GetProcAddress(name)).Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(window);
        SDL_Quit();
    }
}
