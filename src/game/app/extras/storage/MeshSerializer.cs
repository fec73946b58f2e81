/// <summary>
/// A mesh in few bytes: a format byte, then positions and tangents as 16 bits within their bounds, texture
/// coordinates, colours and 16-bit indexes. Each list starts with its length.
/// </summary>
public static class MeshSerializer
{
    /// <summary>
    /// Checked first on reading, so that bytes of another kind are turned away before any length in
    /// them is used.
    /// </summary>
    const byte Format = (byte)'m';

    /// <exception cref="OverflowException">The mesh has more than 65,536 vertices.</exception>
    public static byte[] WriteMesh(Mesh mesh, bool saveTangents = false)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Format);
        // Widened to four axes so that positions and tangents share one routine. The added 0 is
        // not written.
        writer.WriteQuantised(Array.ConvertAll(mesh.Vertices, vertex => new Vector4(vertex, 0)), axes: 3);
        // Without tangents an empty list is still written, with its bounds and a length of 0,
        // because the reader expects every list in its place.
        writer.WriteQuantised(saveTangents ? mesh.Tangents : [], axes: 4);
        writer.WriteList(mesh.Uvs, uv => Array.ForEach([uv.X, uv.Y], writer.Write));
        writer.WriteList(mesh.Colors, writer.WriteColor);
        // Without the check, index 65,536 would wrap to 0 and join the wrong vertex.
        writer.WriteList(mesh.Triangles, index => writer.Write(checked((ushort)index)));
        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole mesh.</exception>
    public static Mesh ReadMesh(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            // The lists are read only if the format byte matches. The var pattern matches anything
            // and merely names the result. Empty input ends in the catch below.
            return reader.ReadByte() == Format && reader.ReadLists() is var mesh && HoldsTogether(mesh)
                ? mesh
                : throw new InvalidDataException("The bytes are not a mesh.");
        }
        catch (EndOfStreamException error)
        {
            throw new InvalidDataException("The mesh is cut short.", error);
        }
    }

    /// <summary>
    /// Tangents, texture coordinates and colours must be absent or number one per vertex. Indexes
    /// must come in threes and point at a vertex: with 4 vertices, 3 is the highest allowed.
    /// </summary>
    static bool HoldsTogether(Mesh mesh)
    {
        bool FitsVertices(Array values) => values.Length == 0 || values.Length == mesh.Vertices.Length;

        return FitsVertices(mesh.Tangents) && FitsVertices(mesh.Uvs) && FitsVertices(mesh.Colors)
            && mesh.Triangles.Length % 3 == 0
            && Array.TrueForAll(mesh.Triangles, index => index < mesh.Vertices.Length);
    }

    extension(BinaryWriter writer)
    {
        void WriteList<T>(T[] items, Action<T> write)
        {
            writer.Write(items.Length);
            Array.ForEach(items, write);
        }

        void WriteColor(Color color)
        {
            var (r, g, b, a) = color.ToBytes();
            writer.Write([r, g, b, a]);
        }

        void WriteQuantised(Vector4[] vectors, int axes)
        {
            // DefaultIfEmpty supplies one zero vector, since Aggregate throws on an empty
            // sequence. An empty list thus has bounds of 0.
            var min = vectors.DefaultIfEmpty().Aggregate(Vector4.Min);
            var range = vectors.DefaultIfEmpty().Aggregate(Vector4.Max) - min;
            // Least value and range alternate axis by axis, and ReadQuantised takes them in the
            // same order.
            for (var axis = 0; axis < axes; axis++)
                Array.ForEach([min[axis], range[axis]], writer.Write);

            writer.WriteList(vectors, vector =>
            {
                // Spreads each axis over 0 to 65,535. With a least value of −1 and a range of 4, a
                // 0 becomes 0.25 × 65,535, rounded to 16,384, and is read back as about 0.000015.
                // The error is about half a step at most.
                var steps = Vector4.Round((vector - min) / range * ushort.MaxValue);
                // An axis on which all values are equal has a range of 0, and the division gives
                // no number. The step written then doesn't matter, as the reader multiplies it by
                // 0 and gets the least value back.
                for (var axis = 0; axis < axes; axis++)
                    writer.Write(ushort.CreateSaturating(steps[axis]));
            });
        }
    }

    extension(BinaryReader reader)
    {
        // Initialisers run in the order written, which must stay that of the lists in WriteMesh:
        // the bytes carry no names to tell the lists apart.
        Mesh ReadLists() => new()
        {
            Vertices = Array.ConvertAll(reader.ReadQuantised(axes: 3), vector => vector.AsVector3()),
            Tangents = reader.ReadQuantised(axes: 4),
            Uvs = reader.ReadList(() => new Vector2(reader.ReadSingle(), reader.ReadSingle())),
            Colors = reader.ReadList(() =>
                Color.Bytes(reader.ReadByte(), reader.ReadByte(), reader.ReadByte(), reader.ReadByte())),
            Triangles = reader.ReadList(() => (int)reader.ReadUInt16()),
        };

        // A damaged length must not be believed so far as to make room for it.
        T[] ReadList<T>(Func<T> read) => reader.ReadUInt32() is var count && count <= reader.BaseStream.Length
            ? [.. Enumerable.Range(0, (int)count).Select(_ => read())]
            : throw new EndOfStreamException();

        Vector4[] ReadQuantised(int axes)
        {
            var (min, range) = (Vector4.Zero, Vector4.Zero);
            for (var axis = 0; axis < axes; axis++)
                (min[axis], range[axis]) = (reader.ReadSingle(), reader.ReadSingle());

            return reader.ReadList(() =>
            {
                var steps = Vector4.Zero;
                for (var axis = 0; axis < axes; axis++)
                    steps[axis] = reader.ReadUInt16();
                // Step 0 gives the least value, and step 65,535 gives the least value plus the
                // range.
                return min + steps / ushort.MaxValue * range;
            });
        }
    }
}
