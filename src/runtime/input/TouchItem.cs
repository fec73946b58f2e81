namespace Pairlume.Runtime;

/// <summary>Hears the pointer on its object's collider.</summary>
public class TouchItem : Component
{
    /// <summary>The press starts on it, or comes back onto it.</summary>
    public event Action? Down;

    /// <summary>The press ends on it, or leaves it.</summary>
    public event Action? Up;

    /// <summary>The press started and ended on it. Follows <see cref="Up"/>.</summary>
    public event Action? Clicked;

    /// <summary>The press that started on it is over, wherever it ended. Comes last.</summary>
    public event Action? Released;

    public bool IsPressed { get; private set; }

    internal void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;

        IsPressed = pressed;
        (pressed ? Down : Up)?.Invoke();
    }

    internal void Release(bool clicked)
    {
        SetPressed(false);
        if (clicked)
            OnClick();
        Released?.Invoke();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void OnDisable() => IsPressed = false;
}

/// <summary>A touch item that is bound to what its click does.</summary>
public sealed class Button : TouchItem
{
    public Button(Action onClick) => Clicked += onClick;
}
