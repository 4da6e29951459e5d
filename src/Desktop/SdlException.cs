using static SDL.SDL3;

namespace Desktop;

/// <summary>A call into SDL failed; the message ends with SDL's own reason.</summary>
public sealed class SdlException(string what) : Exception($"{what}: {SDL_GetError()}");
