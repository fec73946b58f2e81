/*
 * Checks the costume catalogue and the rules for wearing, trying on, taking off and saving. Each
 * test gets its own DressingRoom, whose mascots share one saved outfit, so a newly added mascot
 * shows what an earlier one saved. Wearing puts owned items on and saves them, Shown reads the
 * names back from the filled slots, and SavedText gives the record to compare.
 */
using MahjongCore;
using static Pairlume.Tests.Mascot.DressingRoom;

namespace Pairlume.Tests.Mascot;

public sealed class CostumeTests : IDisposable
{
    readonly DressingRoom room = new();

    public void Dispose() => room.Dispose();

    [Fact]
    public void EveryCostumeHasItsCellPictureAndSitsOnTheMascot()
    {
        // Starts with the sprites that have a clothing category. Each costume strikes off those it
        // uses, so a picture that no costume wears is left over and fails the test at the end.
        var unworn = Sprites.Names.Where(name => Closet.GetClothCategory(Sprites.Find(name)!) >= 0).ToHashSet();
        foreach (var (i, item) in DataContainer.Root.characterItems.Index())
        {
            var mascot = room.AddMascot();
            mascot.ChangeCloth(item);
            Assert.True(Sprites.Exists(Closet.CellPicture(item)), item.name);
            Assert.Equal(item.name, Shown(mascot));
            foreach (var slot in Filled(mascot))
            {
                unworn.Remove(slot.SpriteName!);
                var bounds = slot.WorldBounds;
                // The limits are world coordinates around the origin, so the bounds must be read
                // before the mascot moves to its place in the grid.
                Assert.True(bounds is { X: > -1.9f, XMax: < 1.9f, Y: > -0.2f, YMax: < 3.8f }, slot.SpriteName);
            }

            // Nine costumes go in a row: item 9 starts the second row at x = -4 * 3.8 = -15.2 and
            // y = 6.6 - 4.2 = 2.4.
            mascot.Object.At((i % 9 - 4) * 3.8f, 6.6f - i / 9 * 4.2f);
            new SceneObject("cell").With(new Picture(Closet.CellPicture(item)) { FitWithin = new(1.1f) })
                .At(-1.35f, 3.2f, 0.1f).SetParent(mascot.Object);
        }

        Assert.Empty(unworn);
        room.Photograph("Mascot-costumes", new(35, 21.5f));
    }

    [Fact]
    public void TheCatalogueDressesEveryCategoryRewardsEachPackageAndMonthAndSellsTheRest()
    {
        var items = DataContainer.Root.characterItems;
        var fits = Closet.Fits;
        string[] named = [.. fits.Head.Keys, .. fits.Face.Keys, .. fits.Clothes.Keys, .. fits.Accessory.Keys,
            .. fits.CellScales.Keys];

        Assert.InRange(items.Length, 40, int.MaxValue);
        Assert.Equal(Enumerable.Range(0, 5), items.Select(item => item.category).Distinct().Order());
        Assert.Equal((11, 12), (items.Count(item => item.IsCollection()), items.Count(item => item.IsDailyReward())));
        Assert.All(items.Where(item => !item.IsCollection() && !item.IsDailyReward()),
            item => Assert.True(item.price > 0, item.name));
        // A key in the fitting tables must be "*" or the name of a costume, so a misspelt key
        // fails here.
        Assert.Empty(named.Except(["*", .. items.Select(item => item.name)]));
    }

    /// <summary>
    /// A new item replaces the one in its category, as afro does cap. A set such as santa clears
    /// all the others, and a single item put on later removes the set without bringing the earlier
    /// items back.
    /// </summary>
    [Theory]
    [InlineData("cap glasses kimono ball", "cap glasses kimono ball")]
    [InlineData("cap kimono afro overalls", "afro overalls")]
    [InlineData("cap glasses ball santa", "santa")]
    [InlineData("glasses ball santa cap", "cap")]
    [InlineData("witch hawaiian", "hawaiian")]
    public void WhatIsShownIsWhatIsSaved(string putOn, string expected)
    {
        Assert.Equal(expected, Shown(Wearing(putOn)));
        Assert.Equal(expected, Shown(room.AddMascot()));
    }

    [Theory]
    [InlineData("cap glasses", "afro", "afro glasses")]
    [InlineData("cap glasses", "pirate", "pirate")]
    [InlineData("santa", "afro", "afro")]
    [InlineData("santa", "pirate", "pirate")]
    [InlineData("", "pirate", "pirate")]
    public void ATryOnIsNeverSavedAndRollsBack(string outfit, string triedOn, string meanwhile)
    {
        var mascot = Wearing(outfit);
        var saved = SavedText();

        mascot.ChangeCloth(Item(triedOn));
        // The item tried on was not marked as collected, so saving while it is worn must leave the
        // record as it was.
        mascot.SaveCurrentWearing();
        Assert.Equal((meanwhile, saved), (Shown(mascot), SavedText()));

        // Rolling back restores the whole outfit, including pieces that the tried item had pushed
        // off: pirate hides cap and glasses, and both return.
        mascot.RollBack(Item(triedOn));
        mascot.SaveCurrentWearing();
        Assert.Equal((outfit, saved), (Shown(mascot), SavedText()));
    }

    /// <summary>
    /// Taking santa off does not bring the cap back, because the set had replaced it for good when
    /// it was saved.
    /// </summary>
    [Theory]
    [InlineData("cap kimono", "kimono", "cap")]
    [InlineData("cap santa", "santa", "")]
    public void WhatIsTakenOffStaysOff(string outfit, string takenOff, string left)
    {
        var mascot = Wearing(outfit);

        mascot.Undress(Item(takenOff));
        mascot.SaveCurrentWearing();

        Assert.False(mascot.HasAlreadyPutOn(Item(takenOff)));
        Assert.Equal((left, left), (Shown(mascot), Shown(room.AddMascot())));
    }

    [Theory]
    [InlineData("cap")]
    [InlineData("santa")]
    public void ASavedItemThatIsNotOwnedIsHiddenButStaysSaved(string name)
    {
        var mascot = Wearing(name);
        var saved = SavedText();
        Item(name).record.isCollected = false;

        // Init applies the lost ownership to the view. The try-on, roll back and save that follow
        // must not write the now empty look over the saved item.
        mascot.Init();
        mascot.ChangeCloth(Item("afro"));
        mascot.RollBack(Item("afro"));
        mascot.SaveCurrentWearing();

        Assert.Equal(("", saved), (Shown(mascot), SavedText()));
    }

    /// <summary>
    /// The second mascot passes through two other sets and a ball before witch, so an offset or
    /// scale left by any of them would change its bounds.
    /// </summary>
    [Fact]
    public void ASetSitsTheSameWhateverWasWornBefore() => Assert.Equal(
        Filled(Wearing("witch")).Select(slot => slot.WorldBounds).ToList(),
        Filled(Wearing("turkey ghostcostume ball witch")).Select(slot => slot.WorldBounds));

    static string SavedText() => Data.CatalogueRecords.Json.Write(DataContainer.Root.character.record);

    /// <summary>
    /// The order here, from head to body accessory, also sets the order of names from Shown.
    /// Expected strings must follow it, not the order of dressing.
    /// </summary>
    static IEnumerable<Picture> Filled(DuvaDedeChar view) =>
        new[] { view.accHead, view.accFace, view.clothBody, view.clothRightArm, view.clothLeftArm, view.accBody }
            .Where(slot => slot.Sprite is not null);

    /// <summary>
    /// The costume name is the second part of a sprite name split at underscores. One costume can
    /// fill several slots, hence Distinct.
    /// </summary>
    static string Shown(DuvaDedeChar mascot) =>
        string.Join(' ', Filled(mascot).Select(slot => slot.SpriteName!.Split('_')[1]).Distinct());

    /// <summary>
    /// Ownership must be set before the save, since an item that is not owned is not kept. Saving
    /// after each item makes the outfit build up as it would over several visits.
    /// </summary>
    DuvaDedeChar Wearing(string names)
    {
        var mascot = room.AddMascot();
        foreach (var item in names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Item))
        {
            item.record.isCollected = true;
            mascot.ChangeCloth(item);
            mascot.SaveCurrentWearing();
        }

        return mascot;
    }
}
