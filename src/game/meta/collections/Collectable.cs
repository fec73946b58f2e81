using Data;

/// <summary>A tally of one kind of collectable. The game's own are in the package's record.</summary>
public sealed class Collectable
{
    public Package? TargetPack { get; private set; }

    public int Index { get; private set; }

    public string Name { get; private set; } = "";

    public int Count { get; private set; }

    public void Init(Package pack, int index, string name) => (TargetPack, Index, Name) = (pack, index, name);

    public void Earn(int amount) => Count += amount;
}
