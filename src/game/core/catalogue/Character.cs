using MahjongCore;

namespace Data;

/// <summary>The mascot's outfit.</summary>
public sealed class Character : ContextHolder<Character.Record>
{
    /// <summary>In place of an item's number: nothing is worn.</summary>
    public const int NONE = -1;

    /// <summary>The number of the single piece worn in a category. A set is read from the record.</summary>
    public int GetCategoryItemIndex(int category) => category switch
    {
        CharacterItem.HEAD => record.headAcc,
        CharacterItem.FACE => record.faceAcc,
        CharacterItem.CLOTH => record.bodyCloth,
        CharacterItem.BODY => record.bodyAcc,
        _ => NONE,
    };

    /// <summary>Puts a single piece on, and saves.</summary>
    public void SetCategoryItemIndex(int category, int index)
    {
        var outfit = record;
        switch (category)
        {
            case CharacterItem.HEAD: outfit.headAcc = index; break;
            case CharacterItem.FACE: outfit.faceAcc = index; break;
            case CharacterItem.CLOTH: outfit.bodyCloth = index; break;
            case CharacterItem.BODY: outfit.bodyAcc = index; break;
        }

        SaveContext();
    }

    public sealed class Record
    {
        public bool isWearSetItem;
        public int setItemIndex = NONE;
        public int headAcc = NONE;
        public int faceAcc = NONE;
        public int bodyCloth = NONE;
        public int bodyAcc = NONE;
    }
}
