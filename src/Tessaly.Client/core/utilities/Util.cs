using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;

namespace Tessaly.Client.Core;

/// <summary>General helpers: taps on the interface, compression, angles, chance and callbacks.</summary>
public static partial class Util
{
    public static byte[] Compress(byte[] data)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(data);

        return packed.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are no gzip stream.</exception>
    public static byte[] Decompress(byte[] data)
    {
        using var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        gzip.CopyTo(plain);
        return plain.ToArray();
    }

    public static string CompressString(string str) => Convert.ToBase64String(Compress(Encoding.UTF8.GetBytes(str)));

    public static string DecompressString(string str) => Encoding.UTF8.GetString(Decompress(Convert.FromBase64String(str)));

    /// <summary>Turns each written \U0001F600 into its character.</summary>
    public static string DecodeUTF32(string text) =>
        Utf32Escape().Replace(text, escape => char.ConvertFromUtf32(Convert.ToInt32(escape.Groups[1].Value, 16)));

    public static Type? SearchClass(string theClass) =>
        AppDomain.CurrentDomain.GetAssemblies()
            .Select(module => module.GetType(theClass)).FirstOrDefault(type => type is not null);

    /// <summary>Goes from one angle towards another by the shorter way round, in degrees.</summary>
    public static float clerp(float start, float end, float value)
    {
        var turn = end - start;
        return start + value * (turn < -180 ? turn + 360 : turn > 180 ? turn - 360 : turn);
    }

    /// <summary>The target angles, each moved by a full turn where that brings it nearer to the start.</summary>
    public static Vector3 ClerpEulerAngles(Vector3 from, Vector3 to) =>
        new(clerp(from.X, to.X, 1), clerp(from.Y, to.Y, 1), clerp(from.Z, to.Z, 1));

    [GeneratedRegex(@"\\U([0-9A-Za-z]{8})")]
    private static partial Regex Utf32Escape();

    /// <summary>Picks by the seeded dice.</summary>
    public static class Random
    {
        public static T GetRandom<T>(params T[] types) => Dice.Pick(types);
    }

    /// <summary>
    /// Runs callbacks that may be missing. The once-only forms let go first, so a callback may set up the next.
    /// </summary>
    public static class Action
    {
        public static void Call(System.Action? action) => action?.Invoke();

        public static void Call<T>(Action<T>? action, T value) => action?.Invoke(value);

        public static void Call(List<System.Action?>? actions) => actions?.ForEach(Call);

        public static void Call<T>(List<Action<T>>? actions, T value) => actions?.ForEach(action => action(value));

        public static void CallOnce(ref System.Action? action) => Call(Interlocked.Exchange(ref action, null));

        public static void CallOnce<T>(ref Action<T>? action, T value) => Call(Interlocked.Exchange(ref action, null), value);

        public static void CallOnce(List<System.Action?>? actions) => Call(Drain(actions));

        public static void CallOnce<T>(List<Action<T>>? actions, T value) => Call(Drain(actions), value);

        static List<T> Drain<T>(List<T>? list)
        {
            List<T> taken = [.. list ?? []];
            list?.Clear();
            return taken;
        }
    }
}
