using System.Globalization;

namespace Pairlume.Runtime;

/// <summary>A native dialog. Without a negative label it has one button.</summary>
public sealed record Alert(string Title, string Message, string Positive, string? Negative = null);

/// <summary>What the machine offers besides pixels, sound and input.</summary>
public interface IDevice
{
    /// <summary>The player's language and way of writing numbers and dates.</summary>
    CultureInfo Culture { get; }

    /// <summary>Pixels to the inch; 0 when unknown.</summary>
    float Dpi { get; }

    string Model { get; }

    /// <summary>The name of what draws the window.</summary>
    string GraphicsName { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Null when the machine has none.</summary>
    string? AdvertisingId { get; }

    /// <summary>The system's sign of work under way.</summary>
    bool ShowsActivity { get; set; }

    /// <summary>
    /// Answers whether the positive button was chosen: on the main thread, and not before this returns.
    /// </summary>
    void ShowAlert(Alert alert, Action<bool> answer);

    /// <summary>Opens an http(s) address or one of the game's own pages ("pages/…"). Refuses anything else.</summary>
    bool OpenUrl(string address);

    /// <summary>Ends the run after this frame, with no further hooks.</summary>
    void EndProcess();
}
