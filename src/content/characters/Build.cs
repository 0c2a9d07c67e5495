namespace Hurlbat.Content.Characters;

/// <summary>The proportions of a body, each as a multiple of the ordinary.</summary>
/// <param name="Girth">Width and depth of the trunk.</param>
/// <param name="Brawn">Thickness of arms and legs.</param>
/// <param name="Stature">Overall size.</param>
public sealed record Build(float Girth, float Brawn, float Stature = 1)
{
    public static readonly Build Ordinary = new(1, 1);
    public static readonly Build Slight = new(0.86f, 0.84f, 0.98f);
    public static readonly Build Sturdy = new(1.1f, 1.1f);
    public static readonly Build Hulking = new(1.24f, 1.32f, 1.05f);

    /// <summary>Spreads something about the body's upright axis.</summary>
    public Vector3 Spread => new(Girth, 1, Girth);
}
