namespace Pairlume.Runtime;

/// <summary>What analytics, push messages and the cloud store stand on.</summary>
public interface ICloudPlatform
{
    /// <summary>Answers once, on the main thread, whether those services can be used.</summary>
    void CheckDependencies(Action<bool> answer);

    /// <summary>The game is ending and has nothing more to send.</summary>
    void Release();
}
