using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pairlume.Render;

static class SkiaStart
{
    /// <summary>
    /// Skia paints with its plainest processor routines until it is told to pick the widest this processor runs,
    /// which take about half the time for the same pixels, bar a step of rounding in a few of those filtered from
    /// smaller levels of detail. Everything that paints goes through this library, so it picks them before anything
    /// here can paint.
    /// </summary>
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The game, its tests and its bench must all paint alike.")]
    internal static void PickProcessorRoutines() => SKGraphics.Init();
}
