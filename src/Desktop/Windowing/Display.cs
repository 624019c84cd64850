using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Drevanth.Desktop.Windowing;

/// <summary>The graphics set-up that the window and the screenshots share.</summary>
public static class Display
{
    public const string Missing = "Drevanth could not open a window. It needs a desktop with OpenGL; on Linux, check that DISPLAY is set.";

    public static bool IsAvailable => !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY");

    public static GraphicsDeviceManager Attach(Microsoft.Xna.Framework.Game game) => new(game)
    {
        GraphicsProfile = GraphicsProfile.HiDef,
        PreferredDepthStencilFormat = DepthFormat.None,
    };

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
