// What a tap on a cell does.
public sealed partial class CharacterSceneHandler
{
    public void OnClickCharacterItem(CharacterItem cell)
    {
        // Read before EndSelection, which clears the flag on every cell. Read later, a second tap
        // would try the costume on again instead of taking it off.
        var wasTriedOn = cell.IsSelected;
        purchasePrice.Text = cell.Data.price.Plain();
        EndSelection();
        if (!cell.IsOwned && !cell.Data.IsBuyable())
        {
            ExplainLock(cell.Data);
            return;
        }

        SoundHelper.Play(Sounds.Plug);
        selectedItem = cell;
        // The worn case has to come before the owned one: a worn costume is owned too, and a tap
        // on it should take it off.
        if (cell.IsChecked)
            TakeOff(cell);
        else if (cell.IsOwned)
            Wear(cell, MascotStates.Twirl);
        else if (wasTriedOn)
            EndTryOn(cell);
        else
            TryOn(cell);
    }

    void TryOn(CharacterItem cell)
    {
        cell.Select();
        mascot.ChangeCloth(cell.Data);
        purchaseBtn.SetActive(true);
        wearItemEffect.Play();
        React(MascotStates.Admire);
    }

    void EndTryOn(CharacterItem cell)
    {
        mascot.RollBack(cell.Data);
        wearItemEffect.Play();
        React(MascotStates.Shake);
    }

    /// <summary>
    /// Moves the worn mark to this cell and clears it on the others in the tab, since they share
    /// one category. Buy comes through here as well, with a reaction of its own.
    /// </summary>
    void Wear(CharacterItem cell, string reaction)
    {
        characterItems.ForEach(each => each.SetChecked(each == cell));
        mascot.ChangeCloth(cell.Data);
        SaveOutfit();
        wearItemEffect.Play();
        React(reaction);
    }

    void TakeOff(CharacterItem cell)
    {
        cell.SetChecked(false);
        mascot.Undress(cell.Data);
        SaveOutfit();
        React(MascotStates.Shake);
    }

    void ExplainLock(Data.CharacterItem item)
    {
        // Drops what was being tried on before explaining. A costume that is neither from a
        // collection nor a daily reward gets no popup, and a collection wins if both apply.
        mascot.RollBack(item);
        if (AcceptPress() && (item.IsCollection() || item.IsDailyReward()))
            Scene.ShowPopup(item.IsCollection() ? Screens.CollectionHelpPopup : Screens.DailyGameHelpPopup);
    }

    void EndSelection()
    {
        characterItems.ForEach(cell => cell.UnSelect());
        purchaseBtn.SetActive(false);
    }

    void SaveOutfit()
    {
        // The flush has to follow the save, or it would miss what the save writes.
        mascot.SaveCurrentWearing();
        Prefs.Flush();
    }

    void React(string state) => mascot.Object.Require<Animator>().Play(state);
}
