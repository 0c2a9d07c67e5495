namespace Hurlbat.Platform.Physics;

public sealed partial class PhysicsWorld
{
    public const int AllLayers = ~0;

    /// <summary>
    /// The answers given since the last step lie side by side here, so a later query never disturbs an earlier one.
    /// </summary>
    private Collider[] answers = new Collider[1024];
    private int answersUsed;

    /// <summary>The first collider, solid or trigger, along a ray. One that the ray starts inside is ignored.</summary>
    public RayHit? Ray(Vector3 origin, Vector3 direction, float length, int mask = AllLayers)
    {
        var point = Volume.Sphere(origin, 0);
        var travel = direction.Normalized() * length;
        var (first, earliest) = (default(Collider), float.MaxValue);
        foreach (var collider in NearOrGround(point, travel, mask))
        {
            if (collider.Entry(point, travel) is { } fraction and > 0 && fraction < earliest)
                (first, earliest) = (collider, fraction);
        }
        return first is null ? null : new RayHit(first, origin + travel * earliest, length * earliest);
    }

    /// <summary>
    /// Every collider, solid or trigger, that reaches into a sphere. The answer stays as it is whatever happens next.
    /// </summary>
    public ReadOnlySpan<Collider> Overlap(Vector3 center, float radius, int mask = AllLayers)
    {
        var sphere = Volume.Sphere(center, radius);
        var candidates = NearOrGround(sphere, Vector3.Zero, mask);
        if (answersUsed + candidates.Count > answers.Length)
            (answers, answersUsed) = (new Collider[2 * (answers.Length + candidates.Count)], 0);
        var start = answersUsed;
        foreach (var collider in candidates)
        {
            if (collider.Gap(sphere) <= 0)
                answers[answersUsed++] = collider;
        }
        return answers.AsSpan(start..answersUsed);
    }

    private void ForgetAnswers()
    {
        Array.Clear(answers, 0, answersUsed);
        answersUsed = 0;
    }
}
