namespace MahjongCore.Quest;

/// <summary>Registers the table's quests when the director switches it on.</summary>
public sealed class QuestCollection : Component
{
    public QuestTable Table => field ??= QuestTable.Load();

    public static void Register(Quest quest) => quest.Register();

    protected override void OnEnable()
    {
        using var oneFlush = Prefs.Transaction();
        foreach (var quest in Table.Offered)
            Register(quest);
    }
}
