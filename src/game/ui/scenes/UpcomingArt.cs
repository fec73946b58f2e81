/// <summary>Readies the next screen's sprites in the background, so that entering it drops no frame.</summary>
static class UpcomingArt
{
    public static void Prepare(params IEnumerable<string?> sprites) =>
        Run.FindService<IImaging>()?.Prepare(sprites.OfType<string>().Distinct().Select(Sprites.Find).OfType<Sprite>());

    /// <summary>Whatever a tree holds, shown or not.</summary>
    public static void Prepare(SceneObject tree) =>
        Prepare(tree.GetAllBelow<Picture>().Select(picture => picture.SpriteName));
}
