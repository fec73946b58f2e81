using MahjongCore;

public sealed partial class Director
{
    sealed partial class State
    {
        public readonly Dictionary<string, Mesh?> LevelMeshes = [];
    }

    /// <summary>The thumbnails loaded so far, by <see cref="BoardThumbnail.NameOf"/>. A missing one is null.</summary>
    public static Dictionary<string, Mesh?> levelMeshes => Own.LevelMeshes;

    /// <summary>Loads the thumbnails of a package on the next frame, and calls back.</summary>
    public static void BuildLevelMeshDic(int packNum, Action? callback = null) =>
        TaskManager.StartSequence(CoBuildLevelMeshDic(packNum, callback));

    /// <summary>A level's thumbnail, loaded now if it has not been.</summary>
    public static Mesh? GetLevelMesh(int packNum, int levelNum)
    {
        var name = BoardThumbnail.NameOf(packNum, levelNum);
        if (!levelMeshes.TryGetValue(name, out var mesh))
            levelMeshes[name] = mesh = Resources.Find<Mesh>(BoardThumbnail.Folder + name);
        return mesh;
    }

    static IEnumerator<Wait> CoBuildLevelMeshDic(int packNum, Action? callback)
    {
        yield return Wait.Frame;
        CommonFunc.ShowIndicator();
        foreach (var level in DataContainer.Root.packages.ElementAtOrDefault(packNum)?.levels ?? [])
            GetLevelMesh(packNum, level.index);
        CommonFunc.HideIndicator();
        callback?.Invoke();
    }
}
