// Replacing the whole runtime scene, and editing the manager's own lists.
public static partial class Scene
{
    /// <summary>In place of a loading scene's name: none.</summary>
    public const string NoLoadingScene = "PASS";

    sealed class LoadState
    {
        public float Progress;
    }

    /// <summary>From 0 to 1.</summary>
    public static float LoadingProgress
    {
        get => Run.State<LoadState>().Progress;
        private set => Run.State<LoadState>().Progress = value;
    }

    /// <summary>Loads another runtime scene, by way of a loading scene, and enters one of its members.</summary>
    public static void ChangeRuntimeScene(string runtimeScene, string sceneName, object? param,
        string loadingScene = NoLoadingScene)
    {
        Popups.Stack.Clear();
        TaskManager.StartSequence(CoChangeRuntimeScene(runtimeScene, sceneName, param, loadingScene));
    }

    /// <summary>
    /// Builds a runtime scene while the present one goes on, leaves the current screen, and swaps the two.
    /// </summary>
    public static IEnumerator<Wait> LoadAdditiveScene(string sname, float minTranstionSec)
    {
        if (!RuntimeScenes.Exists(sname))
        {
            Log.Error("nextScene IsValid false");
            yield break;
        }

        var (load, start) = (RuntimeScenes.LoadInBackground(sname), Clock.GameTime);
        load.AllowActivation = false;
        while (Shown() is < SceneLoad.Ready and var progress)
        {
            LoadingProgress = minTranstionSec > 0 ? progress / SceneLoad.Ready : LoadingProgress;
            yield return Wait.Frame;
        }

        LoadingProgress = minTranstionSec > 0 ? 1 : LoadingProgress;
        if (CurrentScene() is not null)
            yield return Wait.For(Changes.Transition.TranslateOut(SceneChangeTime / 2));

        Changes.Current = null;
        AppPool.Clear();
        Tweens.CompleteAll();
        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);

        float Shown() => minTranstionSec > 0
            ? Math.Min((float)(Clock.GameTime - start) / minTranstionSec, load.Progress)
            : load.Progress;
    }

    /// <summary>Makes an object a popup that can be opened by its name.</summary>
    public static bool RegistPopup(SceneObject popup)
    {
        var isNew = Cache.Popups.TryAdd(popup.Name, popup);
        if (isNew)
            popup.SetActive(false);
        else
            Log.Error($"'{popup.Name}' is already registered.");
        return isNew;
    }

    public static void ClearHistory() => Changes.History.Clear();

    public static void AddHistory(string name) => Changes.History.Add(name);

    static IEnumerator<Wait> CoChangeRuntimeScene(string runtimeScene, string sceneName, object? param,
        string loadingScene)
    {
        if (CurrentScene() is not null)
            yield return Wait.For(CreateTransition("", isEnter: false).CoTransitionOut(0));

        LoadingProgress = 0;
        if (loadingScene != NoLoadingScene)
            yield return Wait.For(LoadAdditiveScene(loadingScene, 0));
        yield return Wait.For(LoadAdditiveScene(runtimeScene, 2 * SceneChangeTime));

        // The cover went with the old scene. A new one must be there before the change opens it, not after.
        yield return Wait.For(Changes.Transition.CoTransitionOut(0));
        ChangeTo(sceneName, param);
    }
}
