namespace MahjongCore.Quest;

/// <summary>A quest whose goal leaves no trace in the player's records, and so keeps a mark of its own.</summary>
public abstract class MarkedQuest : MahjongQuest
{
    public override bool IsAchieved => Prefs.GetInt(MarkKey) == 1;

    string MarkKey => $"C_{ID}";

    protected void Achieve()
    {
        if (IsAchieved)
            return;

        using var together = Prefs.Transaction();
        State = STATE.ACHIEVED;
        Prefs.SetInt(MarkKey, 1);
    }
}
