using System.Diagnostics;
using Quillmoor.Engine;

namespace Quillmoor.Desktop;

/// <summary>Hands a checked http(s) address to the operating system's opener, as one argument and never through a shell.</summary>
public sealed class SystemBrowser : IUrlOpener
{
    public void Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("explorer.exe")
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open");
        start.ArgumentList.Add(address.AbsoluteUri);
        start.UseShellExecute = false;
        try
        {
            using var _ = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"could not open {address.AbsoluteUri}: {e.Message}");
        }
    }
}
