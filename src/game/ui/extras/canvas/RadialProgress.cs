/// <summary>Fills a picture at a steady pace, and counts the percent.</summary>
public sealed class RadialProgress(SceneObject LoadingText, Label ProgressIndicator, Picture LoadingBar, float speed)
    : Component
{
    const float Full = 100;

    float currentValue;

    protected override void OnFrame()
    {
        // Read before the step, so the frame that reaches 100 still shows "100%" and "Done"
        // follows a frame later. At a speed of 25 the bar takes four seconds.
        var isLoading = currentValue < Full;
        if (isLoading)
            currentValue = Math.Min(Full, currentValue + speed * Clock.Delta);
        ProgressIndicator.Text = isLoading ? $"{((int)currentValue).Plain()}%" : "Done";
        LoadingText.SetActive(isLoading);
        LoadingBar.Fill = currentValue / Full;
    }
}
