/// <summary>
/// A mesh in few bytes: a format byte, the counts, positions as 16 bits within their bounds, then texture
/// coordinates, colours and 16-bit indexes.
/// </summary>
public static class MeshSerializer
{
    const byte Format = (byte)'m';

    /// <exception cref="OverflowException">The mesh has more than 65,535 vertices.</exception>
    public static byte[] WriteMesh(Mesh mesh)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Format);
        foreach (var count in new[] { mesh.Vertices.Length, mesh.Uvs.Length, mesh.Colors.Length })
            writer.Write(checked((ushort)count));
        writer.Write(mesh.Triangles.Length);

        for (var axis = 0; axis < 3; axis++)
            WriteQuantised(writer, Array.ConvertAll(mesh.Vertices, vertex => vertex[axis]));
        foreach (var value in mesh.Uvs.SelectMany(uv => new[] { uv.X, uv.Y }))
            writer.Write(value);
        foreach (var (r, g, b, a) in mesh.Colors.Select(color => color.ToBytes()))
            writer.Write([r, g, b, a]);
        foreach (var index in mesh.Triangles)
            writer.Write(checked((ushort)index));
        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole mesh.</exception>
    public static Mesh ReadMesh(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        T[] Many<T>(int count, Func<T> read) =>
            (uint)count <= bytes.Length
                ? [.. Enumerable.Range(0, count).Select(_ => read())]
                : throw new EndOfStreamException();

        try
        {
            var (format, vertices, uvs, colors, indexes) =
                (reader.ReadByte(), reader.ReadUInt16(), reader.ReadUInt16(), reader.ReadUInt16(), reader.ReadInt32());
            var axes = Many(3, () => ReadQuantised(reader, vertices));
            var mesh = new Mesh
            {
                Vertices = [.. axes[0].Select((x, i) => new Vector3(x, axes[1][i], axes[2][i]))],
                Uvs = Many(uvs, () => new Vector2(reader.ReadSingle(), reader.ReadSingle())),
                Colors = Many(colors,
                    () => Color.Bytes(reader.ReadByte(), reader.ReadByte(), reader.ReadByte(), reader.ReadByte())),
                Triangles = Many(indexes, () => (int)reader.ReadUInt16()),
            };
            var fits = format == Format && indexes % 3 == 0
                && Array.TrueForAll(mesh.Triangles, index => index < vertices);
            return fits ? mesh : throw new InvalidDataException("The bytes are not a mesh.");
        }
        catch (EndOfStreamException error)
        {
            throw new InvalidDataException("The mesh is cut short.", error);
        }
    }

    static void WriteQuantised(BinaryWriter writer, float[] values)
    {
        var (min, max) = (values.DefaultIfEmpty().Min(), values.DefaultIfEmpty().Max());
        writer.Write(min);
        writer.Write(max);
        foreach (var value in values)
            writer.Write((ushort)(max > min ? MathF.Round((value - min) / (max - min) * ushort.MaxValue) : 0));
    }

    static float[] ReadQuantised(BinaryReader reader, int count)
    {
        var (min, max) = (reader.ReadSingle(), reader.ReadSingle());
        return [.. Enumerable.Range(0, count)
            .Select(_ => float.Lerp(min, max, (float)reader.ReadUInt16() / ushort.MaxValue))];
    }
}
