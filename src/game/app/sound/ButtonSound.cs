/// <summary>Plays clips on the press events of its object's touch item. An empty name is silence.</summary>
public sealed class ButtonSound(string down = "", string up = "", string click = "", string release = "") : Component
{
    /// <summary>
    /// The order is fixed, since the handlers read by index: 0 down, 1 up, 2 click, 3 release.
    /// </summary>
    public readonly string[] buttonSounds = [down, up, click, release];

    /// <summary>
    /// Kept from OnEnable so that OnDisable unsubscribes from the very item it subscribed to. Null
    /// when the object has no touch item, and then no event is hooked.
    /// </summary>
    TouchItem? item;

    protected override void OnEnable()
    {
        item = Object.Get<TouchItem>();
        item?.Down += OnDown;
        item?.Up += OnUp;
        item?.Clicked += OnClick;
        item?.Released += OnRelease;
    }

    protected override void OnDisable()
    {
        item?.Down -= OnDown;
        item?.Up -= OnUp;
        item?.Clicked -= OnClick;
        item?.Released -= OnRelease;
    }

    /// <summary>
    /// SoundHelper.Play checks the effects switch at each press, so the handlers need no check of
    /// their own.
    /// </summary>
    void OnDown() => SoundHelper.Play(buttonSounds[0]);

    void OnUp() => SoundHelper.Play(buttonSounds[1]);

    void OnClick() => SoundHelper.Play(buttonSounds[2]);

    void OnRelease() => SoundHelper.Play(buttonSounds[3]);
}
