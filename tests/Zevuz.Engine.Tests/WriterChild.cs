using System.Buffers.Binary;
using Zevuz.Engine.Files;

namespace Zevuz.Engine.Tests;

/// <summary>
/// The test assembly's own entry point: run as "write-forever FOLDER FIRST" it writes numbered versions (from FIRST) of a few
/// stored files through <see cref="StoredFileWriter"/> until it is killed, printing each version once queued,
/// so that a test can kill it at a moment of its choosing. Each content says whether it is whole.
/// </summary>
public static class WriterChild
{
    public const string Command = "write-forever";
    public const int FileCount = 4;

    public static int Main(string[] args)
    {
        if (args.Length != 3 || args[0] != Command)
            return 2;
        var folder = args[1];
        var first = int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture);
        using var root = OwnRoot.Open(folder);
        var writer = new StoredFileWriter(root, message => Console.Error.WriteLine(message), action => action());
        for (var version = first; ; version++)
        {
            for (var i = 0; i < FileCount; i++)
                writer.Write(PathOf(folder, i), Content(version, i));
            if (version == first)
                writer.Flush(); // every file holds one of this run's versions before the kill can come
            Console.WriteLine(version - first);
        }
    }

    public static string PathOf(string folder, int i) => Path.Combine(folder, $"stored{i}.dat");

    /// <summary>Version, length, a body of a version-dependent size and pattern, and a checksum of it all.</summary>
    public static byte[] Content(int version, int file)
    {
        var length = (int)(16 + (version * 7919L + file * 104729L) % 200_000);
        var bytes = new byte[length];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, version);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), length);
        for (var i = 8; i < length - 8; i++)
            bytes[i] = unchecked((byte)(i * 31 + version + file));
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(length - 8), Checksum(bytes.AsSpan(0, length - 8)));
        return bytes;
    }

    /// <summary>The content's version when it is whole, else null.</summary>
    public static int? WholeVersion(byte[] bytes, int file)
    {
        if (bytes.Length < 16 || BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)) != bytes.Length)
            return null;
        var version = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        return version > 0 && bytes.AsSpan().SequenceEqual(Content(version, file)) ? version : null;
    }

    private static long Checksum(ReadOnlySpan<byte> bytes)
    {
        var sum = 1469598103934665603UL;
        foreach (var b in bytes)
            sum = unchecked((sum ^ b) * 1099511628211UL);
        return unchecked((long)sum);
    }
}
