/*
 * Fills the wardrobe's grid with the costumes of the chosen tab and keeps the mascot's outfit in
 * step with the cells. Entering prepares the mascot and opens the head tab; a tab change returns
 * the old cells to the pool and makes new ones, whose taps go to OnClickCharacterItem. The tap and
 * purchase methods share selectedItem, which is cleared before its cell goes back to the pool. The
 * outfit is also saved on leaving and when the app pauses.
 */
using MahjongCore;
using Costume = Data.CharacterItem;

/// <summary>Where costumes are tried on, bought and worn. Its parameter is the one to go back with.</summary>
public sealed partial class CharacterSceneHandler : ScreenHandler, IGameScene
{
    const float MascotScale = 1.2f;
    const int FewCells = 10, ManyCells = 15;

    internal ScrollList grid = null!;
    internal ToggleGroup toggleGroup = null!;
    internal SceneObject purchaseBtn = null!, bottomShadow = null!;
    internal Label purchasePrice = null!, titleItem = null!;
    internal Particles wearItemEffect = null!, purchaseEffect = null!;
    internal DuvaDedeChar mascot = null!;

    readonly List<CharacterItem> characterItems = [];
    object[]? prevParam;
    CharacterItem? selectedItem;

    public void OnEnterScene(object param)
    {
        mascot.Init();
        mascot.Object.Scaled(MascotScale);
        // A parameter that is not an object array keeps the earlier one, so the way back is not
        // lost.
        prevParam = param as object[] ?? prevParam;
        bottomShadow.SetActive(false);
        purchaseBtn.SetActive(false);
        toggleGroup.SelectedIndex = Costume.HEAD;
        // Called outright, so that filling the grid does not depend on whether setting the index
        // raises Changed.
        OnChangeTab();
    }

    public void OnLeaveScene()
    {
        selectedItem?.SetChecked(false);
        EndSelection();
        selectedItem = null;
        SaveOutfit();
    }

    public void OnChangeTab()
    {
        SetContents(toggleGroup.SelectedIndex);
        SetTitleItem(toggleGroup.SelectedIndex);
    }

    public void OnClickTab() => SoundHelper.Play(Sounds.Click);

    public void OnClickBack()
    {
        if (AcceptPress())
            OnEscape();
    }

    public void OnEscape() => Scene.Back(prevParam);

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveOutfit();
    }

    void SetContents(int category)
    {
        // A costume that was only tried on comes off here, while selectedItem still tells which
        // one it is.
        if (selectedItem is { IsOwned: false })
            mascot.RollBack(selectedItem.Data);
        EndSelection();
        selectedItem = null;
        characterItems.ForEach(cell => cell.Reset());
        characterItems.Clear();

        var outfit = DataContainer.Root.character;
        // A set's number lives in a field of its own; the other categories are looked up by their
        // index.
        var worn = category == Costume.SET ? outfit.record.setItemIndex : outfit.GetCategoryItemIndex(category);
        characterItems.AddRange(WardrobeStock.Of(category).Select(item => MakeCell(item, worn)));
        grid.Arrange(characterItems.Select(cell => cell.Object));
        // Two rows, 4.4 units, count as visible, although the list is drawn 4.95 high.
        grid.Area.VisibleLength = 2 * CharacterSceneTemplate.CONTENTS_GAP_Y;
        grid.ScrollTo(0);
        // Below 10 cells the shadow goes and from 15 it shows; from 10 to 14 it stays as it was.
        if (characterItems.Count is < FewCells or >= ManyCells)
            bottomShadow.SetActive(characterItems.Count >= ManyCells);
    }

    CharacterItem MakeCell(Costume item, int wornNumber)
    {
        var cell = AppPool.GetItem<CharacterItem>(PoolItems.Costume, grid.Content);
        cell.Init((CharacterItem.ItemCategory)item.category, item.number);
        cell.onClickItem += OnClickCharacterItem;
        // The worn number alone is not enough: a costume that is not owned never gets the mark.
        cell.SetChecked(cell.IsOwned && item.number == wornNumber);
        return cell;
    }

    /// <summary>
    /// An index outside the tabs, such as -1 or 5, yields an empty entry whose title is null, and
    /// the old title stays.
    /// </summary>
    void SetTitleItem(int index) =>
        titleItem.Text = CharacterSceneTemplate.Tabs.ElementAtOrDefault(index).Title ?? titleItem.Text;
}
