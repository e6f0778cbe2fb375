/*
 * Reads one record of the old protocol from a byte array into a dictionary keyed by field name,
 * decrypting its packages and joining them into a single content text.
 */
namespace Tessaly.Client.Net;

// The binary record of the old protocol.
public static partial class MsgCoder
{
    public static Dictionary<string, object> FromByteArray(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        // Entries are evaluated from top to bottom, so their order is the wire order: moving one
        // shifts every later read. Each value is boxed in the type read, so mark unboxes as short,
        // not int.
        var record = new Dictionary<string, object>
        {
            ["cmd"] = reader.ReadByte(),
            ["mark"] = reader.ReadInt16(),
            ["dtype"] = reader.ReadByte(),
            ["id"] = reader.ReadInt16(),
            ["type"] = reader.ReadInt16(),
            ["sid"] = reader.ReadString(),
            ["gid"] = reader.ReadString(),
            ["name"] = reader.ReadString(),
            ["line"] = reader.ReadString(),
            ["index"] = reader.ReadInt32(),
            ["boardCast"] = reader.ReadInt16(),
            ["packages"] = reader.ReadInt32(),
        };
        // Select is lazy: the packages are read only while Concat runs, which must happen exactly
        // once and before sig is read. A count of 0 gives an empty content.
        var parts = Enumerable.Range(0, (int)record["packages"]).Select(_ => decrypt(reader.ReadString(), sectionKey));
        record["content"] = string.Concat(parts);
        record["sig"] = reader.ReadString();
        record["xxxobj"] = reader.ReadString();
        return record;
    }
}
