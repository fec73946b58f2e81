/*
 * Sizes a picture from what its camera shows, through either its dimensions or its scale. OnStart
 * finds the camera and the picture, records the starting size and runs Invalidate, as does setting
 * StretchSide. Results are worked out from that recorded size, so repeated runs don't compound. A
 * later change of view or of a public field takes effect at the next Invalidate.
 */
using MahjongCore.Diagnostics;

namespace Alpha;

/// <summary>Stretches its object's picture to one side of the view or to both, perhaps keeping its shape.</summary>
public sealed class SpriteStretcher : Component
{
    public bool maintainRate = true;

    /// <summary>Changes the size of a sliced or tiled picture, not its scale.</summary>
    public bool useDimensions;

    public Camera? targetCamera;

    Picture? sprite;
    Vector2 defaultSize;

    public enum STRETCH_SIDE { VIRTICAL, HORIZONTAL, SCREEN }

    public STRETCH_SIDE StretchSide
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = STRETCH_SIDE.SCREEN;

    public void Invalidate()
    {
        // Until OnStart has found the picture, a new StretchSide is only stored.
        if (sprite is null || targetCamera is null)
            return;

        var view = targetCamera.ScreenExtents.Size;
        if (useDimensions)
            sprite.Size = Dimensions(view);
        else
            sprite.Scale = Scale(view.X / defaultSize.X);
    }

    protected override void OnStart()
    {
        if ((targetCamera = (targetCamera ?? Camera.Main)?.Settings) is null)
        {
            Debugger.LogError("Stretcher : Camera is null.");
            return;
        }

        sprite = Object.Require<Picture>();
        defaultSize = sprite.Size;
        useDimensions &= sprite.Mode != PictureMode.Stretched;
        Invalidate();
    }

    Vector2 Dimensions(Vector2 view)
    {
        // A 100 by 50 picture in a 200 by 200 view has growth (2, 4). Keeping its shape, it
        // becomes 400 by 200 for VIRTICAL and 200 by 100 for SCREEN, where the smaller growth
        // keeps it inside the view.
        var growth = view / defaultSize;
        return StretchSide switch
        {
            STRETCH_SIDE.VIRTICAL => defaultSize * new Vector2(maintainRate ? growth.Y : 1, growth.Y),
            STRETCH_SIDE.HORIZONTAL => defaultSize * new Vector2(growth.X, maintainRate ? growth.X : 1),
            _ => maintainRate ? defaultSize * Math.Min(growth.X, growth.Y) : view,
        };
    }

    Vector2 Scale(float width) => StretchSide switch
    {
        STRETCH_SIDE.VIRTICAL => Vector2.One,
        STRETCH_SIDE.SCREEN when maintainRate => new(Math.Min(width, 1)),
        _ => new(width, maintainRate ? width : 1),
    };
}
