// The mascot stands on the last unlocked package that was shown.
public sealed partial class PackageSceneHandler
{
    const float MascotY = -1.603f, MascotZ = -5;

    /// <summary>Scrolls with the pages, and fades with the one that the mascot stands on.</summary>
    internal SceneObject mascotHolder = null!;

    Animator? character;
    int pageCharacter;

    public void OnScrollPager() => mascotHolder.Opacity = IsOpen(pageCharacter) ? pager.Presence(pageCharacter) : 0;

    Animator BringNewMascot()
    {
        if (character is not null)
            AppPool.Abandon(character.Object);

        character = AppPool.GetItem<Animator>(PoolItems.Mascot, mascotHolder);
        character.Object.At(-contents.LocalPosition.X, MascotY, MascotZ).Require<DuvaDedeChar>().Init();
        character.Rebind();
        OnScrollPager();
        return character;
    }

    void JumpMascot()
    {
        var jump = pager.PageIndex < pageCharacter ? MascotStates.JumpBack : MascotStates.JumpNext;
        pageCharacter = pager.PageIndex;
        BringNewMascot().Play(jump);
        SoundHelper.Play(Sounds.Jump);
    }
}
