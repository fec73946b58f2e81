// A raised curtain catches every touch aimed at its member.
public static partial class Scene
{
    const float CurtainReach = 1.2f;

    public static SceneObject GetCurtain(SceneObject member) => Child(member, CurtainName);

    /// <summary>A member that is switched off keeps its curtain as it is.</summary>
    public static void SetCurtain(SceneObject? member, bool isOn)
    {
        if (member is not { IsActive: true })
            return;

        var curtain = GetCurtain(member);
        if (isOn)
        {
            var (extents, collider) = (GetCamera(member).ScreenExtents, curtain.Require<BoxCollider>());
            (collider.Size, collider.Center) = (extents.Size * CurtainReach, extents.Center);
        }

        member.Send("OnCurtainActive", isOn);
        curtain.SetActive(isOn);
    }

    /// <summary>Of what lies under the popups: the current scene and the overlays.</summary>
    static void SetGroundCurtains(bool isOn)
    {
        SetCurtain(CurrentScene(), isOn);
        ActiveOverlays.ForEach(overlay => SetCurtain(overlay, isOn));
    }

    static void SetTopCurtains(bool isOn)
    {
        if (CurrentPopup() is { } popup)
            SetCurtain(popup, isOn);
        else
            SetGroundCurtains(isOn);
    }

    /// <summary>Locks, shows and closes overlap, so whichever ends last gives the input back.</summary>
    static void LowerTopCurtainsIfFree()
    {
        if (!IsLocked && !IsPopupShowing)
            SetTopCurtains(false);
    }
}
