/*
 * Checks PlayerKey, ServerKey and their signatures against stored samples and against .NET's own
 * ECDsa. The samples show that keys already saved keep their identity and that old signatures
 * still verify. ECDsa shows that new keys are ordinary PKCS#8 and their public halves ordinary
 * SubjectPublicKeyInfo. The remaining tests feed in other encodings, curves and kinds of key,
 * which must come back as null and not as an exception.
 */
using System.Security.Cryptography;
using Hurlbat.Protocol;

namespace Hurlbat.Tests.Protocol;

/// <summary>Keys and signatures in the forms that profiles and servers already keep, and that any standard reader takes.</summary>
public sealed class KeyFormatTests
{
    // Written by the version before the keys' arithmetic moved into the game: a profile's key and the identity it had, a
    // server's key with its public half, and a signature over "statement" with its key.
    private const string OldPlayerKey = "MIGHAgEAMBMGByqGSM49AgEGCCqGSM49AwEHBG0wawIBAQQgd1LS9Lf6sN38cqymDUkZiA5dUw6MQtH+jiuajclfzVOhRANCAAT3uWzzYUJoztYBO/IUr4poKnZyASxXMkdgYkjbRpDeD4WH41ZLXhMc2Tqe77OREFKI7IF0RYFUoHczD6IKYIoA";
    /// <summary>
    /// The expected values here belong to the stored keys and cannot be regenerated on their own;
    /// if a change makes them fail, saved keys have lost their identity.
    /// </summary>
    private const string OldIdentity = "EC2F896E1FC2072EEE1EA349D9DA0475DD057A44F5BC34EDC6B3632460120755";
    private const string OldServerKey = "MIGHAgEAMBMGByqGSM49AgEGCCqGSM49AwEHBG0wawIBAQQgl4mFHfQF2EgQeqocaK8SOntMhGnc5COEotGGMrTR8GyhRANCAAR/UVRSBg5d8wkb1QhvI/hDhS+KauGNW3FJ/fM0xUA41EkJbryrfTc2hdHOX3WXIC/N2o8OLorcVHkYkUYuhXZa";
    private const string OldServerPublic = "MFkwEwYHKoZIzj0CAQYIKoZIzj0DAQcDQgAEf1FUUgYOXfMJG9UIbyP4Q4UvimrhjVtxSf3zNMVAONRJCW68q303NoXRzl91lyAvzdqPDi6K3FR5GJFGLoV2Wg==";
    private const string OldSignature = "8+uEB7FACZETzsqHoxEW3oRN+CWVgfQ/iuWvn8a57siBg3gOXxqHLHRDCZV+8z+90uRXHxSOcZ66RuwfSf8Hzg==";

    /// <summary>
    /// OldSignature covers exactly these bytes, so changing the text breaks the check of the old
    /// signature.
    /// </summary>
    private static readonly byte[] Statement = "statement"u8.ToArray();

    [Fact]
    public void KeysWrittenBeforeKeepTheirIdentityAndTheirSignaturesHold()
    {
        Assert.Equal(OldIdentity, PlayerKey.IdentityOf(OldPlayerKey));
        Assert.Equal(Convert.FromBase64String(OldServerPublic), ServerKey.FromText(OldServerKey)!.PublicKey);

        var signIn = PlayerKey.Sign(OldPlayerKey, Statement)!;
        Assert.Equal(OldIdentity, PlayerKey.Verify(signIn, Statement));
        // Only the signature is replaced; the public key is still the one Sign derived from the
        // old private key.
        Assert.Equal(OldIdentity, PlayerKey.Verify(signIn with { Signature = Convert.FromBase64String(OldSignature) }, Statement));
        Assert.Null(PlayerKey.Verify(signIn, "statemenT"u8.ToArray()));
    }

    [Fact]
    public void AStandardReaderTakesTheKeysAndSignaturesMadeHere()
    {
        var privateKey = PlayerKey.Create();
        var signIn = PlayerKey.Sign(privateKey, Statement)!;
        using var standard = ECDsa.Create();
        standard.ImportPkcs8PrivateKey(Convert.FromBase64String(privateKey), out _);

        Assert.Equal(signIn.PublicKey, standard.ExportSubjectPublicKeyInfo());
        // VerifyData expects the two numbers of the signature side by side at fixed length, 64
        // bytes on this curve, and not wrapped in DER.
        Assert.True(standard.VerifyData(Statement, signIn.Signature, HashAlgorithmName.SHA256));
        var serverKey = ServerKey.Create();
        // Importing replaces the player's key in the same object, so the export below is the
        // server key's public half.
        standard.ImportPkcs8PrivateKey(Convert.FromBase64String(serverKey.ToText()), out _);
        Assert.Equal(serverKey.PublicKey, standard.ExportSubjectPublicKeyInfo());
    }

    /// <summary>
    /// The rows fail at different depths: text that cannot be decoded, bytes that are no key, and
    /// well-formed private keys of the wrong curve or the wrong algorithm.
    /// </summary>
    public static TheoryData<string, string> NoKeys => new()
    {
        { "not base64", "#" },
        { "not a key", Convert.ToBase64String("hello"u8) },
        { "another curve", Convert.ToBase64String(ECDsa.Create(ECCurve.NamedCurves.nistP384).ExportPkcs8PrivateKey()) },
        { "not an elliptic key", Convert.ToBase64String(RSA.Create(1024).ExportPkcs8PrivateKey()) },
    };

    [Theory]
    [MemberData(nameof(NoKeys))]
    public void WhatIsNoKeyOfOursIsRefused(string what, string text)
    {
        // Assert.Null takes no message, so True is used to name the row that failed.
        Assert.True(PlayerKey.IdentityOf(text) is null, what);
        Assert.True(ServerKey.FromText(text) is null, what);
    }

    [Fact]
    public void ASignInIsRefusedWithAKeyInAnyOtherEncodingOrOnAnotherCurve()
    {
        var privateKey = PlayerKey.Create();
        var signIn = PlayerKey.Sign(privateKey, Statement)!;
        using var standard = ECDsa.Create();
        standard.ImportPkcs8PrivateKey(Convert.FromBase64String(privateKey), out _);
        // The same point, compressed: the same private key would otherwise prove a second identity.
        var point = standard.ExportParameters(false).Q;
        // A compressed point is one byte for the parity of Y, 2 if even and 3 if odd, followed by
        // X. A Y ending in 0x0B gives 3.
        byte[] compressed = [.. Convert.FromHexString("3039301306072A8648CE3D020106082A8648CE3D030107032200"),
            (byte)(2 + (point.Y![^1] & 1)), .. point.X!];
        var read = (Org.BouncyCastle.Crypto.Parameters.ECPublicKeyParameters)
            Org.BouncyCastle.Security.PublicKeyFactory.CreateKey(compressed);
        // Proves that the compressed form is readable and names the same point, so the refusal
        // below is about the encoding and not about broken bytes.
        Assert.Equal(point.Y, read.Q.Normalize().AffineYCoord.GetEncoded());
        using var other = ECDsa.Create(ECCurve.NamedCurves.nistP384);

        Assert.Null(PlayerKey.Verify(signIn with { PublicKey = compressed }, Statement));
        // This signature really matches its key, which leaves the curve as the reason to refuse
        // it.
        Assert.Null(PlayerKey.Verify(new SignIn(other.ExportSubjectPublicKeyInfo(), other.SignData(Statement, HashAlgorithmName.SHA256)), Statement));
        Assert.Null(PlayerKey.Verify(signIn with { Signature = signIn.Signature[..^1] }, Statement));
    }
}
