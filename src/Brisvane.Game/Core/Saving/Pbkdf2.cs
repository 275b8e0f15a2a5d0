using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Brisvane.Game.Core;

/// <summary>
/// PBKDF2 with HMAC-SHA1, byte for byte as <see cref="Rfc2898DeriveBytes.Pbkdf2(string, byte[], int, HashAlgorithmName, int)"/>
/// gives it. That one hands the work to the system's own key derivation, which Wine's bcrypt lacks, so the game could not open a
/// save there; a plain HMAC is to be had everywhere.
/// </summary>
public static class Pbkdf2
{
    public static byte[] Sha1(string password, byte[] salt, int iterations, int length)
    {
        using var hmac = new HMACSHA1(Encoding.UTF8.GetBytes(password));
        var output = new byte[length];
        var block = new byte[hmac.HashSize / 8];
        var round = new byte[block.Length];
        var first = new byte[salt.Length + sizeof(int)];
        salt.CopyTo(first, 0);
        for (int index = 1, done = 0; done < length; index++, done += block.Length)
        {
            // T(index) = U1 ^ U2 ^ … , where U1 = HMAC(salt ‖ index) and each next U is the HMAC of the one before.
            BinaryPrimitives.WriteInt32BigEndian(first.AsSpan(salt.Length), index);
            hmac.TryComputeHash(first, round, out _);
            round.CopyTo(block, 0);
            for (int i = 1; i < iterations; i++)
            {
                hmac.TryComputeHash(round, round, out _);
                for (int b = 0; b < block.Length; b++)
                    block[b] ^= round[b];
            }
            block.AsSpan(0, Math.Min(block.Length, length - done)).CopyTo(output.AsSpan(done));
        }
        return output;
    }
}
