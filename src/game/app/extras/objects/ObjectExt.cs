using System.Diagnostics.CodeAnalysis;
using System.Reflection;

/// <summary>Members by name. Slow: nothing that runs every frame should use these.</summary>
/// <remarks>A trimmed build may lack the members of an object of any type, so the game itself never uses them.</remarks>
public static class ObjectExt
{
    const string Reason = "Finds a member of any type by its name.";

    [RequiresUnreferencedCode(Reason)]
    public static T GetPropValue<T>(object src, string propName) =>
        (T)src.GetType().GetProperty(propName)!.GetValue(src)!;

    [RequiresUnreferencedCode(Reason)]
    public static void SetPropValue<T>(object src, string propName, T val) =>
        src.GetType().GetProperty(propName)!.SetValue(src, val);

    [RequiresUnreferencedCode(Reason)]
    public static void SetFieldValue<T>(object src, string propName, T val) =>
        src.GetType().GetField(propName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)!
            .SetValue(src, val);

    [RequiresUnreferencedCode(Reason)]
    public static bool HasProperty(object src, string propName) => src.GetType().GetProperty(propName) is not null;
}
