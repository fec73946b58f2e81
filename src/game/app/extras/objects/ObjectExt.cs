using System.Reflection;

/// <summary>Members by name. Slow: nothing that runs every frame should use these.</summary>
public static class ObjectExt
{
    public static T GetPropValue<T>(object src, string propName) =>
        (T)src.GetType().GetProperty(propName)!.GetValue(src)!;

    public static void SetPropValue<T>(object src, string propName, T val) =>
        src.GetType().GetProperty(propName)!.SetValue(src, val);

    public static void SetFieldValue<T>(object src, string propName, T val) =>
        src.GetType().GetField(propName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)!
            .SetValue(src, val);

    public static bool HasProperty(object src, string propName) => src.GetType().GetProperty(propName) is not null;
}
