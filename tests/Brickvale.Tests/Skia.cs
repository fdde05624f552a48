using System.Runtime.InteropServices;

namespace Brickvale.Tests;

internal static class Skia
{
    /// <summary>Skips the test on a Linux without fontconfig, such as a bare container, where Skia cannot be loaded.</summary>
    public static void Require() =>
        Assert.SkipWhen(OperatingSystem.IsLinux() && !NativeLibrary.TryLoad("libfontconfig.so.1", out _), "Skia needs fontconfig.");
}
