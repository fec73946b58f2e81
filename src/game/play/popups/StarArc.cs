/// <summary>A level's three stars, the middle one larger and higher.</summary>
static class StarArc
{
    public static SceneObject Empty() =>
        Kit.Group("stars", Enumerable.Range(0, Data.Level.STAR_COUNT).Select(i => Star("star_off", i)));

    public static SceneObject Star(string sprite, int index) =>
        Kit.Icon(sprite, index == 1 ? 1.85f : 1.45f).At((index - 1) * 1.65f, index == 1 ? 0.25f : -0.05f);
}
