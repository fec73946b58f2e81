namespace ReadWriteCsv;

/// <summary>The fields of one line. In a line, a backslash and "n" stand for a line feed.</summary>
public sealed class CsvRow : List<string>
{
    public string? LineText { get; set; }
}

public sealed class CsvFileReader(Stream stream) : StreamReader(stream)
{
    /// <summary>Of one of the game's loose files.</summary>
    public CsvFileReader(string filename)
        : this(new MemoryStream(Run.Service<IAppFiles>().Read(filename)
            ?? throw new FileNotFoundException(null, filename)))
    { }

    /// <summary>False at the end or at an empty line, where the row keeps its fields.</summary>
    public bool ReadRow(CsvRow row)
    {
        if (string.IsNullOrEmpty(row.LineText = ReadLine()))
            return false;

        row.Clear();
        for (var rest = row.LineText.Replace("\\n", "\n").AsSpan(); !rest.IsEmpty;)
        {
            var quoted = rest[0] == '"' ? ReadQuoted(ref rest) : null;
            var comma = rest.IndexOf(',');
            row.Add(quoted ?? (comma < 0 ? rest : rest[..comma]).ToString());
            rest = comma < 0 ? [] : rest[(comma + 1)..];
        }

        return true;
    }

    static string ReadQuoted(ref ReadOnlySpan<char> rest)
    {
        var end = 1;
        while (end < rest.Length && (rest[end] != '"' || rest[end..].StartsWith("\"\"")))
            end += rest[end] == '"' ? 2 : 1;

        var field = rest[1..end].ToString().Replace("\"\"", "\"");
        rest = rest[end..];
        return field;
    }
}

public sealed class CsvFileWriter(Stream stream) : StreamWriter(stream)
{
    readonly string? filename;

    /// <summary>One of the game's loose files, which is written whole when the writer is disposed.</summary>
    public CsvFileWriter(string filename) : this(new MemoryStream()) => this.filename = filename;

    public void WriteRow(CsvRow row)
    {
        var fields = row.Select(field =>
            field.AsSpan().ContainsAny('"', ',') ? $"\"{field.Replace("\"", "\"\"")}\"" : field);
        WriteLine(row.LineText = string.Join(',', fields).Replace("\n", "\\n"));
    }

    protected override void Dispose(bool disposing)
    {
        var written = BaseStream as MemoryStream;
        base.Dispose(disposing);
        if (disposing && filename is not null && written is not null)
            Run.Service<IAppFiles>().Write(filename, Encoding.GetString(written.ToArray()));
    }
}
