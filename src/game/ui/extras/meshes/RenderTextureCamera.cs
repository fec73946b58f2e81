/// <summary>Makes the camera beside it draw only on demand, into a texture.</summary>
public sealed class RenderTextureCamera : Component
{
    public bool useFullScreen;
    public int width = 256;
    public int height = 256;

    Camera camera = null!;

    public Texture BuildTexture2D() => BuildTexture2D(new Texture(width, height));

    public Texture BuildTexture2D(Texture texture)
    {
        camera.Render(texture);
        return texture;
    }

    /// <summary>A picture of the camera's background alone.</summary>
    public Texture Clear()
    {
        var texture = new Texture(width, height);
        camera.Render(texture, backgroundOnly: true);
        return texture;
    }

    protected override void OnCreate()
    {
        if (useFullScreen)
            (width, height) = (Display.Width, Display.Height);
        camera = Object.Require<Camera>();
        camera.Enabled = false;
    }
}
