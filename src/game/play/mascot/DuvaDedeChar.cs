using Data;
using MahjongCore;
using static Data.Character;
using Costume = Data.CharacterItem;

/// <summary>Dresses one view of the mascot, and keeps the saved outfit in step with it.</summary>
public sealed partial class DuvaDedeChar : GameRecycleBin
{
    /// <summary>The number worn in each category of single pieces.</summary>
    readonly int[] currentWearingItems = [NONE, NONE, NONE, NONE];

    bool isWearSetItem;
    int setItemIndex = NONE;

    static Character Saved => DataContainer.Root.character;

    /// <summary>Stands the view upright at its own size, in the saved outfit.</summary>
    public void Init()
    {
        (Object.LocalRotation, Object.LocalScale) = (Vector3.Zero, Vector3.One);
        WearSavedOutfit();
    }

    /// <summary>Puts an item on, owned or not. A set and single pieces are never worn together.</summary>
    public void ChangeCloth(Costume item)
    {
        if (isWearSetItem)
            TakeAllOff();

        if (item.category == Costume.SET)
        {
            ShowSet(item.name);
            (isWearSetItem, setItemIndex) = (true, item.number);
        }
        else if (IsPiece(item.category))
        {
            ShowPiece(item.category, item.name);
            currentWearingItems[item.category] = item.number;
        }
    }

    /// <summary>Takes off whatever is worn in the item's category.</summary>
    public void Undress(Costume item)
    {
        if (item.category == Costume.SET)
        {
            TakeAllOff();
        }
        else if (IsPiece(item.category))
        {
            HidePiece(item.category);
            currentWearingItems[item.category] = NONE;
        }
    }

    /// <summary>Ends a try-on: what the item displaced is worn again as it was saved.</summary>
    public void RollBack(Costume item)
    {
        if (Saved.record.isWearSetItem || item.category == Costume.SET)
            WearSavedOutfit();
        else if (IsPiece(item.category))
            WearSavedPiece(item.category);
    }

    /// <summary>Saves what is worn and owned. A try-on leaves what it displaced as it was saved.</summary>
    public void SaveCurrentWearing()
    {
        var outfit = Saved.record;
        if (isWearSetItem && IsTriedOn(Costume.SET, setItemIndex))
            return;
        if (!isWearSetItem && outfit.isWearSetItem && IsOnlyTryingOn())
            return;

        (outfit.isWearSetItem, outfit.setItemIndex) = (isWearSetItem, setItemIndex);
        outfit.headAcc = NumberToSave(Costume.HEAD);
        outfit.faceAcc = NumberToSave(Costume.FACE);
        outfit.bodyCloth = NumberToSave(Costume.CLOTH);
        outfit.bodyAcc = NumberToSave(Costume.BODY);
        Saved.SaveContext();
    }

    public bool HasAlreadyPutOn(Costume item) =>
        item.number == (isWearSetItem ? setItemIndex : GetCurrentWearIndex(item.category));

    public int GetCurrentWearIndex(int category) => IsPiece(category) ? currentWearingItems[category] : NONE;

    protected override void OnCreate() => UndressAll();

    static bool IsPiece(int category) => category is >= Costume.HEAD and <= Costume.BODY;

    static Costume? Find(int category, int number) => DataContainer.Root.GetCharacterItemWithNumber(category, number);

    static Costume? Owned(int category, int number) =>
        Find(category, number) is { record.isCollected: true } item ? item : null;

    static bool IsTriedOn(int category, int number) => Find(category, number) is { record.isCollected: false };

    bool IsOnlyTryingOn() =>
        currentWearingItems.Index().Where(worn => worn.Item != NONE).ToList() is [_, ..] pieces
        && pieces.TrueForAll(worn => IsTriedOn(worn.Index, worn.Item));

    int NumberToSave(int category)
    {
        if (isWearSetItem || Find(category, currentWearingItems[category]) is not { } item)
            return NONE;

        return item.record.isCollected ? item.number : Saved.GetCategoryItemIndex(category);
    }

    void TakeAllOff()
    {
        UndressAll();
        Array.Fill(currentWearingItems, NONE);
        (isWearSetItem, setItemIndex) = (false, NONE);
    }

    // An item that is saved but not owned, as after restoring an older save, is not shown and keeps its number.
    void WearSavedOutfit()
    {
        TakeAllOff();
        if (Saved.record is { isWearSetItem: true } outfit)
        {
            (isWearSetItem, setItemIndex) = (true, outfit.setItemIndex);
            if (Owned(Costume.SET, setItemIndex) is { } set)
                ShowSet(set.name);
            return;
        }

        for (var category = Costume.HEAD; category <= Costume.BODY; category++)
            WearSavedPiece(category);
    }

    void WearSavedPiece(int category)
    {
        HidePiece(category);
        currentWearingItems[category] = Saved.GetCategoryItemIndex(category);
        if (Owned(category, currentWearingItems[category]) is { } piece)
            ChangeCloth(piece);
    }
}
