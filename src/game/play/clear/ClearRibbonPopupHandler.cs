/// <summary>The ribbon and fireworks of a won stage. It closes by itself when the ribbon has played.</summary>
public sealed class ClearRibbonPopupHandler : PopupHandler
{
    public Particles fireWork = null!;
    public Animator animator = null!;

    public override void OnEnterPopup(object param)
    {
        SoundHelper.StopBGM();
        SoundHelper.Play(Sounds.Done);
        StartSequence(CoClearAnimation());
    }

    public override void OnLeavePopup() { }

    IEnumerator<Wait> CoClearAnimation()
    {
        fireWork.Object.SetActive(true);
        fireWork.Play();
        yield return Wait.Seconds(animator.Length);

        fireWork.Object.SetActive(false);
        CloseWhenFree();
    }
}
