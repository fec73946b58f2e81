/*
 * Answers questions about this computer from SDL, the window and the runtime, and keeps some
 * requests for later. ShowAlert only queues; ShowNextAlert takes the oldest alert, blocks on its
 * dialog and passes on the answer. EndProcess just raises a flag to be polled.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Pairlume.Local;

namespace Pairlume.Desktop;

/// <summary>This computer as the game's device.</summary>
sealed unsafe class DesktopDevice(GameWindow window, ContentFolder content, CultureInfo culture) : IDevice
{
    const float StandardDpi = 96;

    readonly Queue<(Alert Alert, Action<bool> Answer)> alerts = [];
    readonly SDL_Cursor* busyCursor = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_PROGRESS);

    public CultureInfo Culture => culture;

    /// <summary>
    /// A display scale of 1.5 gives 144.
    /// </summary>
    public float Dpi => StandardDpi * window.DisplayScale;

    public string Model => $"{SDL_GetPlatform()} {RuntimeInformation.OSArchitecture}";

    public string GraphicsName => window.Renderer;

    /// <summary>Every service is on this computer.</summary>
    public bool IsNetworkReachable => true;

    public string? AdvertisingId => null;

    public bool ShowsActivity
    {
        get;
        set
        {
            field = value;
            SDL_SetCursor(value ? busyCursor : SDL_GetDefaultCursor());
        }
    }

    public bool HasAlert => alerts.Count > 0;

    public bool HasEnded { get; private set; }

    public void ShowAlert(Alert alert, Action<bool> answer) => alerts.Enqueue((alert, answer));

    /// <summary>Blocks until the player has answered, so it is called between frames.</summary>
    public void ShowNextAlert()
    {
        // Dequeue throws on an empty queue, so check HasAlert first. The alert is gone before its
        // answer runs, which may therefore queue another.
        var (alert, answer) = alerts.Dequeue();
        var positive = MessageBox.Show(alert, window.Handle);
        if (positive is null)
            Log.Warning($"No dialog could be shown ({SDL_GetError()}) for: {alert.Message}");
        // An alert that couldn't be shown counts as declined, so its caller still gets an answer.
        answer(positive ?? false);
    }

    public bool OpenUrl(string address) => Links.Resolve(address, content) is { } link && SDL_OpenURL(link.AbsoluteUri);

    public void EndProcess() => HasEnded = true;
}
