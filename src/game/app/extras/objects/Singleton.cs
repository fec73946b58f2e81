/// <summary>The base of a plain class of which a run has one, made when it is first asked for.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance => Run.State<T>();
}
