using MahjongCore;

/// <summary>What the two consent screens share: a text in the company's name, links, and one way out.</summary>
public abstract class ConsentScreen : Component
{
    const float PopTime = 0.25f, PopScale = 0.85f;

    internal Label termsOfServiceLabel = null!;
    internal SceneObject panel = null!;

    /// <summary>The player has pressed the button that ends the screen.</summary>
    public event Action? Finished;

    protected ConsentSetting Setting { get; private set; } = null!;

    public virtual void Initialize(ConsentSetting setting)
    {
        Setting = setting;
        termsOfServiceLabel.Text = termsOfServiceLabel.Text.Replace("{0}", setting.companyDisplayName);
    }

    public virtual void Show()
    {
        Object.SetActive(true);
        Tweens.Kill(panel);
        panel.Scaled(PopScale).ScaleTo(1, PopTime).Eased(Ease.OutBack);
    }

    public void Hide() => Object.SetActive(false);

    public void OnClickAdvertisingNetworksAndTheirPartnersLink() => Addresses.Open(Setting.advertisingPartnersURL);

    protected void Finish()
    {
        SoundHelper.Play(Sounds.Click);
        Finished?.Invoke();
    }
}
