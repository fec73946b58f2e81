namespace Pairlume.Tools;

/// <summary>The checkout that this program was built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>The content's sources, not the copy beside the program.</summary>
    public static string Content => Path.Combine(Root, "content");

    /// <summary>Where pictures and reports go. Git ignores it.</summary>
    public static string Artifacts => Path.Combine(Root, "artifacts");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Pairlume.slnx")))
                return folder.FullName;
        }

        return Environment.CurrentDirectory;
    }
}
