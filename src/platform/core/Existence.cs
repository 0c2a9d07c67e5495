using System.Diagnostics.CodeAnalysis;

namespace Hurlbat.Platform;

/// <summary>The one test for "is it still there": false for null and for whatever has been destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) =>
        component is { IsDestroyed: false, Entity.IsDestroyed: false };
}
