namespace Pairlume.Local;

/// <summary>The local services depend on nothing, so they are ready at once.</summary>
public sealed class LocalCloudPlatform(AnalyticsFile file) : ICloudPlatform
{
    public void CheckDependencies(Action<bool> answer) => answer(true);

    public void Release() => file.Dispose();
}
