using System.ComponentModel;
using System.Diagnostics;

namespace Tumbleblade.Platform.Services;

/// <summary>Hands web links to the system's browser. Other texts could name a program, so they are refused.</summary>
internal sealed class BrowserLinkOpener : ILinkOpener
{
    public void Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "http"))
        {
            Log.Info($"'{link}' is no web link and is not opened.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"{link} cannot be opened: {error.Message}");
        }
    }
}
