using System.Globalization;

namespace Pairlume.Runtime;

/// <summary>The device of a run without a window. It notes what it is asked, for a tool or a test to look at.</summary>
public sealed class HeadlessDevice : IDevice
{
    readonly Queue<(Alert Alert, Action<bool> Answer)> alerts = [];
    readonly List<string> opened = [];

    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public float Dpi { get; set; } = 96;

    public string Model => "Headless";

    public string GraphicsName { get; set; } = "Memory";

    public bool IsNetworkReachable { get; set; } = true;

    public string? AdvertisingId { get; set; }

    public bool ShowsActivity { get; set; }

    /// <summary>The oldest dialog that waits for its answer.</summary>
    public Alert? Alert => alerts.TryPeek(out var next) ? next.Alert : null;

    public IReadOnlyList<string> OpenedUrls => opened;

    public bool HasEnded { get; private set; }

    public void ShowAlert(Alert alert, Action<bool> answer) => alerts.Enqueue((alert, answer));

    public void AnswerAlert(bool positive) => alerts.Dequeue().Answer(positive);

    public bool OpenUrl(string address)
    {
        opened.Add(address);
        return true;
    }

    public void EndProcess() => HasEnded = true;
}
