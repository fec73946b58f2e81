/*
 * Builds a frame's draw list from the live cameras and top layers. Compose starts the list, adds a
 * pass for each camera by rising depth, then draws the top layers; Camera.Render uses AddPass
 * alone to fill a texture. The lists held here are refilled on each use, so nothing drawn during
 * Compose may ask for SortedCameras or Camera.Main, which would change the list being walked.
 */
using System.Runtime.InteropServices;

namespace Pairlume.Runtime;

/// <summary>Turns the world into a draw list.</summary>
sealed class Composer
{
    readonly WorldState world = Run.State<WorldState>();
    readonly List<Camera> cameras = [];
    readonly List<TopLayer> topLayers = [];
    readonly List<Sighting<Graphic>> sightings = [];

    /// <summary>
    /// The live cameras by depth, and of equal depths in the order of enabling. Refilled by each call.
    /// </summary>
    public List<Camera> SortedCameras() => Sorted(world.Cameras, cameras, static camera => camera.Depth);

    public void Compose(DrawList list)
    {
        list.Begin(Display.Width, Display.Height, Color.Black);
        foreach (var camera in SortedCameras())
        {
            if (camera.Background.A > 0)
                TopLayer.Fill(list, new(0, 0, list.Width, list.Height), camera.Background);
            AddPass(list, camera);
        }

        // Negated, the greatest depth comes first and the least is drawn last.
        foreach (var layer in Sorted(world.TopLayers, topLayers, static layer => -layer.Depth))
            layer.Draw(list);
        list.EndPass();
    }

    public void AddPass(DrawList list, Camera camera)
    {
        var pixels = new Vector2(list.Width, list.Height);
        Sighting<Graphic>.Collect(camera, pixels, sightings, camera.DrawOrder);
        foreach (ref readonly var seen in CollectionsMarshal.AsSpan(sightings))
        {
            var graphic = seen.Component;
            var item = new DrawItem
            {
                Transform = Matrix3x2.CreateScale(graphic.Scale) * seen.ToPixels,
                Color = graphic.Color.WithAlpha(Math.Min(1, graphic.Color.A * seen.Opacity)),
                Blend = graphic.Blend,
                Clip = seen.Clip,
            };
            if (item.Color.A > 0)
                graphic.Draw(list, item);
        }

        // M11 is pixels per world unit across: a blur of 0.5, with 10 units over 1000 pixels,
        // becomes 50.
        list.EndPass(camera.Blur * camera.WorldToPixels(pixels).M11);
    }

    static List<T> Sorted<T>(List<T> listed, List<T> sorted, Func<T, float> key) where T : Component
    {
        sorted.Clear();
        foreach (var next in listed)
        {
            if (!next.IsLive)
                continue;

            // Stepping back only past greater keys keeps equal ones in listed order: after 1 and
            // 3, another 1 goes between them.
            var at = sorted.Count;
            while (at > 0 && key(sorted[at - 1]) > key(next))
                at--;
            sorted.Insert(at, next);
        }

        return sorted;
    }
}
