/// <summary>A tile's thumbnail. No screen uses it.</summary>
public sealed class ThumbTile(Picture tileImage) : GameRecycleBin
{
    public void SetColor(Color color) => tileImage.Color = color;
}
