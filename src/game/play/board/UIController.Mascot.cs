// The mascot, who can lean in from the edge of the view.
public sealed partial class UIController
{
    const float PeekAngle = -30, PeekTime = 0.3f;

    public void ShowMascot()
    {
        Tweens.Complete(mascotRoot);
        mascotRoot.Turned(0).SetActive(true);
        mascotRoot.TurnTo(PeekAngle, PeekTime);
    }

    public void HideMascot()
    {
        Tweens.Complete(mascotRoot);
        mascotRoot.TurnTo(0, PeekTime).OnComplete(() => mascotRoot.SetActive(false));
    }

    void InitMascot()
    {
        mascot.Object.Require<DuvaDedeChar>().Init();
        mascot.Rebind();
        mascotRoot.Turned(0).SetActive(false);
    }
}
