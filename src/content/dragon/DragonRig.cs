/*
 * Lays out the skeleton that DragonModel hangs its parts on, by bone name. Each offset is measured
 * from the parent bone, and parents are listed before their children.
 */
namespace Hurlbat.Content.Dragon;

/// <summary>The dragon's bones. It faces z, and at rest its wings lie level.</summary>
internal static class DragonRig
{
    /// <summary>
    /// DragonModel thins the tail by a fixed amount per joint, so a seventh joint would get a
    /// negative end radius.
    /// </summary>
    public const int TailLength = 5;

    public static readonly Vector3 NeckStep = new(0, 0.6f, 0.25f);
    public static readonly Vector3 TailStep = new(0, 0, -0.8f);

    /// <summary>Where a wing folds, measured from its shoulder.</summary>
    public static readonly Vector3 Wrist = new(1.7f, 0, 0.55f);

    /// <summary>
    /// Must stay above Skeleton, as must the steps and Wrist: static fields are set in the order
    /// they are written, and Skeleton reads them all.
    /// </summary>
    public static readonly (string Name, int Sign)[] Sides = [("R", 1), ("L", -1)];

    public static readonly Skeleton Skeleton = new(
    [
        new("body", null, new(0, 1.15f, 0)),
        new("neck1", "body", new(0, 1, 0.6f)),
        new("neck2", "neck1", NeckStep),
        new("head", "neck2", NeckStep),
        new("eyes", "head", new(0, 0.27f, 0.6f)),
        new("jaw", "head", new(0, -0.2f, 0.15f)),
        new(Tail(0), "body", new(0, -0.55f, -0.7f)),
        .. Enumerable.Range(1, TailLength - 1).Select(joint => new Bone(Tail(joint), Tail(joint - 1), TailStep)),
        .. Sides.SelectMany(side => new Bone[]
        {
            new("wing" + side.Name, "body", new(0.55f * side.Sign, 0.9f, -0.1f)),
            new("tip" + side.Name, "wing" + side.Name, Wrist with { X = Wrist.X * side.Sign }),
            new("arm" + side.Name, "body", new(0.72f * side.Sign, 0.45f, 0.7f)),
            new("leg" + side.Name, "body", new(0.7f * side.Sign, -0.4f, -0.35f)),
        }),
    ]);

    public static string Tail(int joint) => $"tail{joint}";
}
