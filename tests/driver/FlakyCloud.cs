namespace Pairlume.Tests;

/// <summary>The real cloud store, with ways to make it slow and to make it fail.</summary>
sealed class FlakyCloud(ICloudStore real) : ICloudStore
{
    public bool IsDown { get; set; }

    /// <summary>Seconds until a transfer ends.</summary>
    public float Delay { get; set; }

    public Task Put(string path, byte[] bytes) => Transfer(() =>
    {
        real.Put(path, bytes).Wait();
        return bytes;
    });

    public Task<byte[]?> Get(string path, int limit) => Transfer(() => real.Get(path, limit).Result);

    Task<byte[]?> Transfer(Func<byte[]?> work)
    {
        var outcome = new TaskCompletionSource<byte[]?>();
        TaskManager.DoSecondsAfter(End, Delay);
        return outcome.Task;

        void End()
        {
            if (IsDown)
                outcome.SetException(new IOException("The cloud is down."));
            else
                outcome.SetResult(work());
        }
    }
}
