/*
 * Sets the moment at which a test's fake time begins and the length of one stepped frame.
 */
using Microsoft.Extensions.Time.Testing;

namespace Pairlume.Tests;

public static class TestClock
{
    /// <summary>A Wednesday morning.</summary>
    public static readonly DateTimeOffset Start = new(2027, 3, 10, 10, 0, 0, TimeSpan.Zero);

    public static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    public static FakeTimeProvider Make() => new(Start);
}
