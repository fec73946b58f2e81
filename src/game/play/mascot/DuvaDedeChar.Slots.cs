/*
 * Puts costume sprites into the mascot's picture slots and clears them again. ShowPiece and
 * ShowSet look sprites up through Search, pair them with a fit from the closet or from the
 * constants here, and pass both on to Show. Nothing here records what is worn, so callers must
 * keep the worn numbers in step themselves. The slot fields have to be assigned before any of
 * these methods runs.
 */
using Costume = Data.CharacterItem;

public sealed partial class DuvaDedeChar
{
    // The parts of a set have no entries in the tables of fits.
    static readonly Fit SetClothes = new([0, 0, -0.05f], [1, 1, 1]);
    /// <summary>
    /// Counted from an anchor at -0.02, this sets the body piece at -0.23 on the trunk, still short
    /// of the face at -0.4.
    /// </summary>
    static readonly Fit SleevelessSetClothes = new([0, 0, -0.21f], [1, 1, 1]);
    static readonly Fit SetAccessory = new([0, 0, -0.1f], [1, 1, 1]);

    public Picture clothBody = null!, clothRightArm = null!, clothLeftArm = null!;
    public Picture accHead = null!, accFace = null!, accBody = null!;
    public SceneObject sprout = null!;

    /// <summary>Empties every slot. The worn numbers stay as they are.</summary>
    public void UndressAll()
    {
        for (var category = Costume.HEAD; category <= Costume.BODY; category++)
            HidePiece(category);
    }

    /// <summary>
    /// Gives null when the closet lacks the sprite, which leaves the slot empty rather than
    /// failing.
    /// </summary>
    static Sprite? Search(int category, string name) => Closet.SearchCloth(category, $"{category}_{name}");

    static void Show(Picture slot, Sprite? sprite, Fit? fit)
    {
        // A null sprite empties the slot, but a null fit leaves the place and scale of the last
        // costume.
        slot.Sprite = sprite;
        fit?.ApplyTo(slot.Object);
    }

    void ShowPiece(int category, string name)
    {
        var fits = Closet.Fits;
        switch (category)
        {
            case Costume.HEAD: ShowHat(Search(category, name), fits.Head.Of(name)); break;
            case Costume.FACE: Show(accFace, Search(category, name), fits.Face.Of(name)); break;
            case Costume.CLOTH: ShowClothes(name, whole: fits.Clothes.Usual, partial: fits.Clothes.Of(name)); break;
            case Costume.BODY: Show(accBody, Search(category, name), fits.Accessory.Of(name)); break;
        }
    }

    void HidePiece(int category)
    {
        switch (category)
        {
            case Costume.HEAD: ShowHat(null, null); break;
            case Costume.FACE: accFace.Sprite = null; break;
            case Costume.CLOTH: clothBody.Sprite = clothRightArm.Sprite = clothLeftArm.Sprite = null; break;
            case Costume.BODY: accBody.Sprite = null; break;
        }
    }

    // Every slot is placed afresh, or the set would take the size and place of whatever was worn before it.
    void ShowSet(string name)
    {
        // The parts of a set share its name and differ by category prefix; a part without a sprite
        // clears its slot.
        ShowHat(Search(Costume.HEAD, name), Closet.Fits.Head.Usual);
        Show(accFace, Search(Costume.FACE, name), Closet.Fits.Face.Usual);
        ShowClothes(name, SetClothes, SleevelessSetClothes);
        Show(accBody, Search(Costume.BODY, name), SetAccessory);
    }

    void ShowHat(Sprite? hat, Fit? fit)
    {
        Show(accHead, hat, fit);
        // Hats must come and go through here, since a null hat is what brings the sprout back.
        sprout.SetActive(hat is null || !Closet.Fits.SproutCovers.Contains(hat.Name));
    }

    void ShowClothes(string name, Fit? whole, Fit? partial)
    {
        var body = Search(Costume.CLOTH, $"{name}_body");
        clothRightArm.Sprite = Search(Costume.CLOTH, $"{name}_arm_r");
        clothLeftArm.Sprite = Search(Costume.CLOTH, $"{name}_arm_l");
        // One missing sleeve is enough for the partial fit. The fit moves only the body slot; the
        // sleeves stay where the arms carry them.
        var isWhole = (body, clothRightArm.Sprite, clothLeftArm.Sprite) is (not null, not null, not null);
        Show(clothBody, body, isWhole ? whole : partial);
    }
}
