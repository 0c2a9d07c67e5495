using Org.BouncyCastle.Asn1;
using Org.BouncyCastle.Asn1.Pkcs;
using Org.BouncyCastle.Asn1.Sec;
using Org.BouncyCastle.Asn1.X509;
using Org.BouncyCastle.Asn1.X9;
using Org.BouncyCastle.Crypto.Agreement;
using Org.BouncyCastle.Crypto.Digests;
using Org.BouncyCastle.Crypto.Parameters;
using Org.BouncyCastle.Crypto.Signers;
using Org.BouncyCastle.Math.EC;
using Org.BouncyCastle.Security;
using Org.BouncyCastle.Utilities;
using BigInteger = Org.BouncyCastle.Math.BigInteger;

namespace Hurlbat.Protocol;

/// <summary>
/// A private key on the one curve that players, servers and handshakes use. The arithmetic is managed code rather than
/// the operating system's, whose key stores do not all know elliptic curves, so every build makes, reads, signs and
/// agrees alike. Keys are kept and sent in the standard encodings (a PKCS #8 private key, a subject public key info), and
/// a signature is the two 32-byte numbers one after the other.
/// </summary>
internal sealed class CurveKey
{
    private const int NumberBytes = 32;

    /// <summary>Bytes in a signature.</summary>
    public const int SignatureBytes = 2 * NumberBytes;

    private static readonly DerObjectIdentifier CurveName = SecObjectIdentifiers.SecP256r1;
    private static readonly ECDomainParameters Curve = new ECNamedDomainParameters(
        CurveName, Org.BouncyCastle.Crypto.EC.CustomNamedCurves.GetByOid(CurveName));
    private static readonly AlgorithmIdentifier Algorithm = new(X9ObjectIdentifiers.IdECPublicKey, CurveName);

    private readonly ECPrivateKeyParameters key;

    private CurveKey(BigInteger secret)
    {
        key = new ECPrivateKeyParameters(secret, Curve);
        var point = Curve.G.Multiply(secret).Normalize();
        PublicKey = new SubjectPublicKeyInfo(Algorithm, point.GetEncoded(false)).GetDerEncoded();
    }

    /// <summary>The public half, as a subject public key info.</summary>
    public byte[] PublicKey { get; }

    public static CurveKey Create() => new(BigIntegers.CreateRandomInRange(BigInteger.One, Curve.N.Subtract(BigInteger.One),
        new SecureRandom()));

    /// <summary>Reads a PKCS #8 private key on this curve; null when the bytes are not one.</summary>
    public static CurveKey? FromPkcs8(byte[] encoded)
    {
        try
        {
            var info = PrivateKeyInfo.GetInstance(encoded);
            if (!IsOurs(info.PrivateKeyAlgorithm))
                return null;
            var secret = ECPrivateKeyStructure.GetInstance(info.ParsePrivateKey()).GetKey();
            return secret.SignValue > 0 && secret.CompareTo(Curve.N) < 0 ? new CurveKey(secret) : null;
        }
        catch (Exception error) when (IsMalformed(error))
        {
            return null;
        }
    }

    /// <summary>The private key as PKCS #8, with its public half inside.</summary>
    public byte[] ToPkcs8()
    {
        var point = SubjectPublicKeyInfo.GetInstance(PublicKey).PublicKey;
        var inner = new ECPrivateKeyStructure(Curve.N.BitLength, key.D, point, null);
        return new PrivateKeyInfo(Algorithm, inner).GetDerEncoded();
    }

    /// <summary>Signs the SHA-256 of the data. The nonce comes from the key and the data, so it needs no good randomness.</summary>
    public byte[] Sign(ReadOnlySpan<byte> data)
    {
        var signer = new ECDsaSigner(new HMacDsaKCalculator(new Sha256Digest()));
        signer.Init(true, key);
        var numbers = signer.GenerateSignature(Hash(data));
        return [.. BigIntegers.AsUnsignedByteArray(NumberBytes, numbers[0]),
            .. BigIntegers.AsUnsignedByteArray(NumberBytes, numbers[1])];
    }

    /// <summary>Whether the signature over the data was made by the private half of the public key.</summary>
    public static bool Verify(byte[] publicKey, ReadOnlySpan<byte> data, byte[] signature)
    {
        if (signature.Length != SignatureBytes || ReadPublic(publicKey) is not { } point)
            return false;
        var verifier = new ECDsaSigner();
        verifier.Init(false, new ECPublicKeyParameters(point, Curve));
        return verifier.VerifySignature(Hash(data),
            new BigInteger(1, signature, 0, NumberBytes), new BigInteger(1, signature, NumberBytes, NumberBytes));
    }

    /// <summary>The secret that this key and the other side's public key share; null when theirs is not a key.</summary>
    public byte[]? Agree(byte[] theirs)
    {
        if (ReadPublic(theirs) is not { } point)
            return null;
        var agreement = new ECDHBasicAgreement();
        agreement.Init(key);
        return BigIntegers.AsUnsignedByteArray(NumberBytes, agreement.CalculateAgreement(new ECPublicKeyParameters(point, Curve)));
    }

    /// <summary>
    /// The point that a subject public key info holds, checked to lie on the curve; null when it holds none, or holds it in
    /// any encoding but the one that <see cref="PublicKey"/> gives, since an identity is the hash of those bytes.
    /// </summary>
    private static ECPoint? ReadPublic(byte[] encoded)
    {
        try
        {
            var info = SubjectPublicKeyInfo.GetInstance(encoded);
            if (!IsOurs(info.Algorithm))
                return null;
            var point = Curve.Curve.DecodePoint(info.PublicKey.GetOctets()).Normalize();
            var canonical = new SubjectPublicKeyInfo(Algorithm, point.GetEncoded(false)).GetDerEncoded();
            return point.IsInfinity || !point.IsValid() || !canonical.AsSpan().SequenceEqual(encoded) ? null : point;
        }
        catch (Exception error) when (IsMalformed(error))
        {
            return null;
        }
    }

    private static bool IsOurs(AlgorithmIdentifier algorithm) =>
        algorithm.Algorithm.Equals(X9ObjectIdentifiers.IdECPublicKey) && CurveName.Equals(algorithm.Parameters);

    private static bool IsMalformed(Exception error) => error is ArgumentException or InvalidCastException
        or InvalidOperationException or IOException or FormatException or IndexOutOfRangeException;

    private static byte[] Hash(ReadOnlySpan<byte> data) => System.Security.Cryptography.SHA256.HashData(data);
}
