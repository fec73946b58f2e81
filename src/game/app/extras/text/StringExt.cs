using System.Text;
using System.Text.RegularExpressions;

namespace MahjongCore;

public static partial class StringExt
{
    public static string Base64Encode(string src, Encoding enc) => Convert.ToBase64String(enc.GetBytes(src));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string Base64Decode(string src, Encoding enc) => enc.GetString(Convert.FromBase64String(src));

    public static bool IsBase64String(string s) =>
        s.Trim() is var trimmed && trimmed.Length % 4 == 0 && Base64Letters().IsMatch(trimmed);

    /// <summary>Reads "key&amp;value&amp;key&amp;value". A last key without a value is dropped.</summary>
    public static Dictionary<string, string> parseQueryString(string src)
    {
        var map = new Dictionary<string, string>();
        foreach (var pair in src.Split('&').Chunk(2))
        {
            if (pair is [var key, var value])
                map[key] = value;
        }

        return map;
    }

    /// <summary>In any letter case; "*" stands for any run of characters, and "?" for any one.</summary>
    public static bool Like(string str, string wildcard) => Regex.IsMatch(str,
        $@"^{Regex.Escape(wildcard).Replace(@"\*", ".*").Replace(@"\?", ".")}\z",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.Singleline
            | RegexOptions.NonBacktracking);

    [GeneratedRegex(@"^[a-zA-Z0-9\+/]*={0,3}$")]
    private static partial Regex Base64Letters();
}
