/*
 * Turns the options text into storable text and back under a pass phrase. Both directions go
 * through Transform, which derives the key from phrase and salt and then runs the cipher. Encrypt
 * draws a new salt and vector on each call, so equal texts are stored differently, and Decrypt
 * takes both from the stored bytes.
 */
using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Morvane.Game;

public static partial class Phase_Settings
{
    /// <summary>Rijndael with 256-bit blocks in CBC mode. The stored text is the Base64 of salt, vector and ciphertext.</summary>
    public static class StringCipher
    {
        private const int BlockBytes = 32;
        private const int KeyIterations = 1000;

        public static string Encrypt(string plainText, string passPhrase)
        {
            byte[] salt = Generate256BitsOfRandomEntropy();
            byte[] iv = Generate256BitsOfRandomEntropy();
            byte[] cipherText = Transform(encrypt: true, Encoding.UTF8.GetBytes(plainText), passPhrase, salt, iv);
            return Convert.ToBase64String([.. salt, .. iv, .. cipherText]);
        }

        public static string Decrypt(string cipherText, string passPhrase)
        {
            byte[] bytes = Convert.FromBase64String(cipherText);
            // Bytes 0 to 31 are the salt, 32 to 63 the vector and the rest ciphertext; with fewer
            // than 64 bytes a slice throws, and LoadOptions then reports failure.
            byte[] salt = bytes[..BlockBytes];
            byte[] iv = bytes[BlockBytes..(2 * BlockBytes)];
            return Encoding.UTF8.GetString(Transform(encrypt: false, bytes[(2 * BlockBytes)..], passPhrase, salt, iv));
        }

        public static byte[] Generate256BitsOfRandomEntropy() => RandomNumberGenerator.GetBytes(BlockBytes);

        private static byte[] Transform(bool encrypt, byte[] input, string passPhrase, byte[] salt, byte[] iv)
        {
            // Iterations, hash and key length must stay as they were when a file was written, or
            // its key cannot be derived again.
            byte[] key = Rfc2898DeriveBytes.Pbkdf2(passPhrase, salt, KeyIterations, HashAlgorithmName.SHA1, BlockBytes);
            var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(8 * BlockBytes)), new Pkcs7Padding());
            cipher.Init(encrypt, new ParametersWithIV(new KeyParameter(key), iv));
            return cipher.DoFinal(input);
        }
    }
}
