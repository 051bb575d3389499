namespace Brambleworks.Desktop.Tests;

/// <summary>A test that needs Xvfb and xdotool, which test.sh installs.</summary>
sealed class X11FactAttribute : FactAttribute
{
    public X11FactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
}
