namespace Pairlume.Local;

/// <summary>Which addresses may be handed to the system. It would as readily run a program as open a page.</summary>
public static class Links
{
    /// <summary>An http(s) address as it stands, the file of one of our own pages, or else null.</summary>
    public static Uri? Resolve(string address, ContentFolder content)
    {
        if (content.List("pages").Contains(address))
        {
            var file = Path.GetFullPath(address, content.Root);
            return new UriBuilder(Uri.UriSchemeFile, "") { Path = file.Replace("%", "%25") }.Uri;
        }

        return Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" ? link : null;
    }
}
