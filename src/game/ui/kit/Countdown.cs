/// <summary>Keeps the label on its object showing the time left until a moment on the player's clock.</summary>
public sealed class Countdown : Component
{
    public const float Refresh = 0.1f;

    Sequence? ticking;

    /// <param name="onOver">Called once, when the moment has come.</param>
    public void Start(DateTime end, Action? onOver = null)
    {
        Stop();
        ticking = StartSequence(CoTick(end, onOver));
    }

    public void Stop() => ticking?.Stop();

    IEnumerator<Wait> CoTick(DateTime end, Action? onOver)
    {
        var label = Object.Require<Label>();
        while (Clock.Now < end)
        {
            label.Text = Texts.Countdown(end - Clock.Now);
            yield return Wait.Seconds(Refresh);
        }

        label.Text = Texts.Countdown(TimeSpan.Zero);
        onOver?.Invoke();
    }
}
