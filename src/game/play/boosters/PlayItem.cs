/*
 * Keeps a booster button in step with the wallet and the saved unlock state, and lures the player
 * to it after a spell without input. Init must come before use and Release after it, since they
 * join and leave the Wallet callback. UpdateItem decides the lock, starts the idle sequence if
 * there is a lure effect, and redraws through SetItemUI.
 */
using MahjongCore;

/// <summary>A booster's button: how many the player has, or a lock until its tutorial is done.</summary>
public sealed class PlayItem(string id) : Component
{
    const float LureTime = 9;

    public SceneObject lockedRoot = null!, badgeRoot = null!, plusRoot = null!, amountRoot = null!;
    public Label amountText = null!;
    public SceneObject? lureEffect;
    public Particles selectParticle = null!;

    Sequence? waitTimer;

    public string Id => id;

    public bool IsUnlocked { get; private set; }

    public void Init()
    {
        // Releasing first keeps a repeated Init from subscribing twice, which would redraw the
        // button twice for each change.
        Release();
        Wallet.itemChangedCallback += OnItemChange;
        UpdateItem(forceUnlock: false);
    }

    public void UpdateItem(bool forceUnlock)
    {
        IsUnlocked = forceUnlock || DataContainer.Root.gameData.IsItemUnlocked(id);
        // The sequence starts only if none has been made or the last is done, so repeated updates
        // do not stack idle watches.
        if (IsUnlocked && lureEffect is not null && waitTimer is not { IsDone: false })
            waitTimer = StartSequence(CoWaitTimer());
        SetItemUI();
    }

    public void StopTimer()
    {
        waitTimer?.Stop();
        StopLureEffect();
    }

    public void Release()
    {
        Wallet.itemChangedCallback -= OnItemChange;
        StopTimer();
    }

    public void PlaySelectParticle() => selectParticle.Play();

    public void PlayLureEffect() => lureEffect?.SetActive(true);

    public void StopLureEffect() => lureEffect?.SetActive(false);

    void SetItemUI()
    {
        var count = Wallet.GetItemCount(id);
        lockedRoot.SetActive(!IsUnlocked);
        badgeRoot.SetActive(IsUnlocked);
        amountRoot.SetActive(count > 0);
        plusRoot.SetActive(count <= 0);
        amountText.Text = count.Plain();
        StopLureEffect();
    }

    void OnItemChange(InventoryItem item, int count)
    {
        // The count passed in is ignored; SetItemUI reads the wallet again.
        if (item.id == id)
            SetItemUI();
    }

    IEnumerator<Wait> CoWaitTimer()
    {
        var idle = new IdleWatch(LureTime);
        while (true)
        {
            if (idle.Advance(Clock.Delta))
                PlayLureEffect();
            else if (!idle.IsIdle)
                StopLureEffect();
            yield return Wait.Frame;
        }
    }
}
