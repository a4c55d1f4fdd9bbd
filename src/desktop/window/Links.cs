using System.ComponentModel;
using System.Diagnostics;

namespace Towerline.Desktop;

/// <summary>Shows web pages in the player's browser.</summary>
static class Links
{
    public static void Open(string address, Action<string> log)
    {
        if (CommandFor(address) is { } command)
            Task.Run(() => Run(command, address, log));
        else
            log($"Not opening \"{address}\": only https links are opened.");
    }

    /// <summary>
    /// The system's opener with the address as one argument, so no shell reads it; null unless it is https.
    /// </summary>
    public static ProcessStartInfo? CommandFor(string address) =>
        !Uri.TryCreate(address, UriKind.Absolute, out Uri? link) || link.Scheme != Uri.UriSchemeHttps ? null
        : OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", link.AbsoluteUri])
        : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);

    static async Task Run(ProcessStartInfo command, string address, Action<string> log)
    {
        try
        {
            using Process opener = Process.Start(command)!;
            await opener.WaitForExitAsync();
            if (opener.ExitCode != 0)
                log($"Could not open {address}: {command.FileName} ended with code {opener.ExitCode}.");
        }
        catch (Win32Exception error)
        {
            log($"Could not open {address}: {error.Message}");
        }
    }
}
