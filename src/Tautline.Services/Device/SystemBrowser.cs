using System.ComponentModel;
using System.Diagnostics;

namespace Tautline.Services;

/// <summary>The desktop's own web browser.</summary>
public static class SystemBrowser
{
    public static void Browse(Uri address)
    {
        try
        {
            Process.Start(CommandFor(address))?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Error($"No browser could be started for {address.AbsoluteUri}: {exception.Message}");
        }
    }

    /// <summary>The address travels escaped and as one argument of a fixed program, so no shell ever reads it.</summary>
    public static ProcessStartInfo CommandFor(Uri address)
    {
        if (OperatingSystem.IsWindows())
        {
            return new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri]);
        }

        return new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
    }
}
