public enum RECYCLE_STATE { ABANDONED, PREPARED, OCCUPIED }

/// <summary>The base of every view that comes from <see cref="AppPool"/>.</summary>
public class GameRecycleBin : Component
{
    public RECYCLE_STATE State { get; set; } = RECYCLE_STATE.PREPARED;

    public virtual bool IsRecycleable => !Object.IsOn;

    /// <summary>Free to be handed out.</summary>
    public bool IsPrepared => State == RECYCLE_STATE.PREPARED && IsRecycleable;

    public virtual void Release() => Object.SetActive(false);

    public virtual void Reset() => Object.SetActive(true);
}
