using System.Runtime.Serialization;

namespace Tarvosk.Tests.Core;

/// <summary>Damages a stored record in ten thousand ways.</summary>
public static class Damage
{
    const int Mutations = 10_000;
    const long MostBytesPerRead = 2_000_000;

    // Lengths that tempt a reader to allocate, and ids that point at the root, the library or nothing.
    static readonly int[] AwkwardNumbers = [int.MaxValue, 0x7FFF_FFC7, 100_000_000, 1_000_000, int.MinValue, -1, 0, 1, 2, 3];

    /// <summary>Every damaged stream must be read, or refused in the one way that the loader handles, on little memory.</summary>
    public static void Survives<T>(T record) where T : class, IStoredRecord<T>
    {
        var sound = NrbfWriter.Encode(T.Shape, record);
        var random = new Random(sound.Length);
        var refused = 0;
        for (var i = 0; i < Mutations; i++)
        {
            var damaged = Mutate(sound, random);
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                NrbfReader.Decode(T.Shape, damaged);
            }
            catch (SerializationException)
            {
                refused++;
            }
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytesPerRead);
        }
        Assert.InRange(refused, Mutations / 2, Mutations - 1);
    }

    static byte[] Mutate(byte[] sound, Random random)
    {
        var at = random.Next(sound.Length);
        var end = Math.Min(sound.Length, at + random.Next(1, 16));
        byte[] number = BitConverter.GetBytes(AwkwardNumbers[random.Next(AwkwardNumbers.Length)]);
        return random.Next(7) switch
        {
            0 => sound[..at],
            1 => [.. sound[..at], .. sound[end..]],
            2 => [.. sound[..end], .. sound[at..]],
            3 => Overwrite(sound, at, [(byte)(sound[at] ^ (1 << random.Next(8)))]),
            4 => Overwrite(sound, at, [(byte)random.Next(23)]),
            5 => Overwrite(sound, at, number),
            _ => Overwrite(sound, at, [14, .. number]), // A run of nulls.
        };
    }

    static byte[] Overwrite(byte[] sound, int at, byte[] bytes) => [.. sound[..at], .. bytes, .. sound.Skip(at + bytes.Length)];
}
