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
        PoolItems.Register();
        Resources.Register(MessageBlock.TemplatePath, new Template(MessageBlock.TemplatePath, MessageBlock.Build));
        RuntimeScenes.Register(SplashScene, OneRoot(() => BootTemplate.Build(new Splash())));
        RuntimeScenes.Register(LoadingScene, OneRoot(() => BootTemplate.Build(new LoadingHandler())));
        RuntimeScenes.Register(EmptyScene, OneRoot(() => Kit.Group(EmptyScene).With(new EmptyScene())));
        RuntimeScenes.Register(MainScene, MainSceneRecipe.Build);
        RuntimeScenes.Load(firstScene);
    }

    static SceneRecipe OneRoot(Func<SceneObject> build) => roots =>
    {
        roots.Add(build());
        return [];
    };
}
