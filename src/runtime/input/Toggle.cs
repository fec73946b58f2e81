namespace Pairlume.Runtime;

/// <summary>A touch item that a click switches, showing one of two objects.</summary>
public sealed class Toggle : TouchItem
{
    /// <summary>The player switched it; setting <see cref="IsOn"/> raises nothing.</summary>
    public event Action<bool>? Switched;

    public SceneObject? OnLook { get; set; }

    public SceneObject? OffLook { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    internal ToggleGroup? Group { get; set; }

    protected override void OnCreate() => ShowState();

    protected override void OnClick()
    {
        // In a group, a toggle only goes off by another one going on.
        if (Group is null || !IsOn)
        {
            IsOn = !IsOn;
            Group?.Choose(this);
            Switched?.Invoke(IsOn);
        }

        base.OnClick();
    }

    void ShowState()
    {
        OnLook?.SetActive(IsOn);
        OffLook?.SetActive(!IsOn);
    }
}

/// <summary>Toggles of which exactly one is on, at first the first.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> toggles;

    public ToggleGroup(IEnumerable<Toggle> members)
    {
        toggles = [.. members];
        toggles.ForEach(toggle => toggle.Group = this);
        SelectedIndex = 0;
    }

    /// <summary>The player chose another one; setting <see cref="SelectedIndex"/> raises nothing.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<Toggle> Toggles => toggles;

    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < toggles.Count; i++)
                toggles[i].IsOn = i == value;
        }
    }

    internal void Choose(Toggle toggle)
    {
        SelectedIndex = toggles.IndexOf(toggle);
        Changed?.Invoke(SelectedIndex);
    }
}
