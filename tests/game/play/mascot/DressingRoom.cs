/*
 * Sets up a run in which mascots can be dressed without the rest of the game. The constructor
 * registers the data root first, then the pool, and then builds the stage that carries the closet.
 * AddMascot relies on all three.
 */
using Data;
using MahjongCore;
using Pairlume.Render;
using Pairlume.Tools;
using Costume = Data.CharacterItem;

namespace Pairlume.Tests.Mascot;

/// <summary>A run with the shipped costumes, the closet and the pool, and an empty stage.</summary>
sealed class DressingRoom : TestRun
{
    public DressingRoom()
    {
        Resources.Register(DataContainer.ASSET_PATH, new DataRoot
        {
            gameData = new() { key = "game" },
            character = new() { key = "outfit" },
            characterItems = Resources.Load("Config/Costumes", GameContent.Tables.Costumes)!,
        });
        PoolItems.Register();
        var wall = new Solid { Color = Color.Bytes(120, 190, 200, 255) };
        Floor = Stage(new SceneObject("wall").With(wall, new Closet()).At(0, 0, 1));
    }

    public SceneObject Floor { get; }

    public static Costume Item(string name) => DataContainer.Root.GetCharacterItemWithName(name)!;

    public DuvaDedeChar AddMascot()
    {
        var mascot = AppPool.GetItem<DuvaDedeChar>(PoolItems.Mascot, Floor);
        // Init dresses the mascot from the saved record, which is how a second mascot shows what
        // the first one saved.
        mascot.Init();
        return mascot;
    }

    /// <summary>Leaves a picture of the stage, at 50 pixels to a unit.</summary>
    public void Photograph(string name, Vector2 view)
    {
        Floor.Require<Camera>().NativeResolution = view * Sprite.PixelsPerUnit;
        // A view of 35 by 21.5 units gives 1750 by 1075 pixels. The casts cut off any fraction.
        Run.Resize((int)(view.X * 50), (int)(view.Y * 50));
        using var imaging = new SkiaImaging(Resources.Content);
        imaging.SavePng(Run.Draw(), Path.Combine(Repository.Artifacts, "screens", $"{name}.png"));
    }
}
