/// <summary>Where a run of the game begins.</summary>
public static class Boot
{
    public const string SplashScene = "Splash";
    public const string EmptyScene = "Empty";
    public const string LoadingScene = "Loading";
    public const string MainScene = "MainScene";

    /// <summary>Tells the runtime what the game is made of, and shows the boot screen.</summary>
    public static void Start(string firstScene = SplashScene)
    {
        RegisterTemplates();
        RuntimeScenes.Register(SplashScene, OneRoot(() => BootTemplate.Build(new Splash())));
        RuntimeScenes.Register(LoadingScene, OneRoot(() => BootTemplate.Build(new LoadingHandler())));
        RuntimeScenes.Register(EmptyScene, OneRoot(() => Kit.Group(EmptyScene).With(new EmptyScene())));
        RuntimeScenes.Register(MainScene, MainSceneRecipe.Build);
        RuntimeScenes.Load(firstScene);
    }

    /// <summary>The resource assets that are built in code. None is built before it is asked for.</summary>
    public static void RegisterTemplates()
    {
        PoolItems.Register();
        Register(SpotlightTemplate.CoverPath, SpotlightTemplate.BuildCover);
        Register(SpotlightTemplate.ImagePath, SpotlightTemplate.BuildImage);
        Register(MessageBlock.TemplatePath, MessageBlock.Build);

        static void Register(string path, Func<SceneObject> build) =>
            Resources.Register(path, new Template(Path.GetFileName(path), build));
    }

    static SceneRecipe OneRoot(Func<SceneObject> build) => roots =>
    {
        roots.Add(build());
        return [];
    };
}
