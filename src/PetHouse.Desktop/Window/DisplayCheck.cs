namespace PetHouse.Desktop.Window;

/// <summary>
/// Whether a window can be opened at all. On Linux without an X or Wayland display, SDL neither opens a window
/// nor fails: it waits for ever. The game says why and ends instead. A video driver chosen by hand (a console or
/// an offscreen driver) is left to SDL.
/// </summary>
internal static class DisplayCheck
{
    /// <summary>Why no window can open here, or null when one can (or when only SDL can tell).</summary>
    public static string? Missing(bool isLinux, Func<string, string?> environment)
    {
        if (!isLinux) return null;
        if (!string.IsNullOrEmpty(environment("SDL_VIDEODRIVER"))) return null;
        if (!string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))) return null;
        return "there is no display to open the window on (neither DISPLAY nor WAYLAND_DISPLAY is set); "
            + "run it in a desktop session, under xvfb-run, or with --headless";
    }

    public static string? Missing() => Missing(OperatingSystem.IsLinux(), Environment.GetEnvironmentVariable);
}
