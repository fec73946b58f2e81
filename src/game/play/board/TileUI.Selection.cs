// The selection, the hint, and the turning of a face-down tile.
public sealed partial class TileUI
{
    public const float FlipTime = 0.3f;

    const float SelectedLift = 0.1f;

    static readonly Color SELECT_COLOR = Color.Bytes(253, 255, 137);
    static readonly Color HINT_START_COLOR = Color.Bytes(218, 255, 210);
    static readonly Color HINT_END_COLOR = Color.Bytes(186, 255, 161);

    Tween? flip, hint;

    public bool IsSelected { get; private set; }

    public bool IsHintOn { get; private set; }

    /// <summary>
    /// IsSelected is true at once, but a face-down tile shows its selection only when its flip has
    /// ended.
    /// </summary>
    public void Select()
    {
        IsSelected = true;
        SoundHelper.Play(Sounds.No2);
        PlaySelectAnim();
    }

    public void PlaySelectAnim()
    {
        // Hides the look of a hint without clearing IsHintOn, which StopHintAnim does.
        HideHint();
        if (IsMemorialTile)
            PlayFlipToNormalTile();
        else
            ShowSelection();
    }

    public void Unselect()
    {
        if (IsMemorialTile)
            PlayFlipToMemorialTile();
        IsSelected = false;
        StopSelectAnim();
    }

    /// <summary>
    /// Resets the look alone and leaves IsSelected as it is, so a shuffle can call it too.
    /// </summary>
    public void StopSelectAnim()
    {
        Tint = Color.White;
        Body.At(0, 0);
        selectEffectRoot.SetActive(false);
    }

    /// <summary>
    /// The callback is dropped if the tile is no memorial tile.
    /// </summary>
    public void SelectMemorialTile(Action? callback = null)
    {
        if (IsMemorialTile)
            PlayFlipToNormalTile(callback);
    }

    /// <summary>
    /// The callback runs before IsFlip is set and before the match is checked, so a tile that it
    /// matches gets no selection glow. On a tile already matched, Flip returns early and the
    /// callback never runs.
    /// </summary>
    public void PlayFlipToNormalTile(Action? callback = null) => Flip(TileSprites.Face(tile.ImageIndex), () =>
    {
        callback?.Invoke();
        tile.IsFlip = true;
        if (!tile.IsMatched)
            ShowSelection();
    });

    public void PlayFlipToMemorialTile() => Flip(TileSprites.Back, () => tile.IsFlip = false);

    public void PlayHintAnim()
    {
        StopSelectAnim();
        // Must precede the tint below, because it turns the tile white again, and it ends an
        // earlier hint's tween.
        HideHint();
        IsHintOn = true;
        Tint = HINT_START_COLOR;
        hintEffectRoot.SetActive(true);
        hintEffect.Play();

        var pulse = hintEffect.Duration;
        // With a pulse of 0.8 s, the second ripple starts at 0.8 s and the tint deepens from 1.2 s
        // to 1.6 s.
        hint = Tweens.Sequence(this)
            .InsertCallback(pulse, hintEffect.Play)
            .Insert(pulse * 1.5f, Tweens.To(this, () => Tint, color => Tint = color, HINT_END_COLOR, pulse / 2));
    }

    public void StopHintAnim()
    {
        IsHintOn = false;
        HideHint();
    }

    void HideHint()
    {
        hint?.Kill();
        hintEffectRoot.SetActive(false);
        Tint = Color.White;
        SetMatchable(true);
    }

    void ShowSelection()
    {
        Tint = SELECT_COLOR;
        Body.At(0, SelectedLift);
        selectEffectRoot.SetActive(true);
    }

    void Flip(string sprite, Action onComplete)
    {
        if (tile.IsMatched)
            return;

        flip?.Kill();
        // The sprite is swapped at zero width, where the change cannot be seen. Body is scaled
        // rather than Object, whose position, turn and scale belong to the moves.
        flip = Tweens.Sequence(this)
            .Append(Body.ScaleXTo(0, FlipTime / 2).Eased(Ease.OutSine))
            .AppendCallback(() => tileImage.SpriteName = sprite)
            .Append(Body.ScaleXTo(1, FlipTime / 2).Eased(Ease.Linear))
            .OnComplete(onComplete);
    }
}
