namespace Hurlbat.Platform.Graphics;

/// <summary>One live particle.</summary>
internal struct Particle
{
    public ParticleEmitter Emitter;
    public ParticleLayer Layer;

    /// <summary>In the world, or measured from the emitter if the layer follows it.</summary>
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Gravity;

    /// <summary>Radians, and radians a second.</summary>
    public float Angle;
    public float Spin;

    public readonly Vector3 WorldPosition => Layer.Follows ? Emitter.Entity.Position + Position : Position;

    public readonly bool IsOver => Age >= Life || Emitter.IsDestroyed || (Layer.Follows && !Emitter.IsRunning);

    public static Particle Born(ParticleEmitter emitter, ParticleLayer layer, Vector3 origin)
    {
        var random = emitter.App.CosmeticRandom;
        var rotation = emitter.Entity.Rotation;
        var scale = Math.Abs(emitter.Entity.Scale.Y);
        var place = rotation.Rotate(layer.Offset + random.Direction() * layer.Scatter * MathF.Sqrt(random.Value())) * scale;
        return new Particle
        {
            Emitter = emitter,
            Layer = layer,
            Position = layer.Follows ? place : origin + place,
            Velocity = rotation.Rotate(Heading(layer, random)) * Draw(random, layer.Speed) * scale,
            Life = Draw(random, layer.Life),
            Size = Draw(random, layer.Size) * scale,
            Gravity = layer.Gravity * scale,
            Angle = layer.Shape == ParticleShape.Arc ? float.DegreesToRadians(rotation.Yaw()) : random.Float(0, MathF.Tau),
            Spin = float.DegreesToRadians(Draw(random, layer.Spin)),
        };
    }

    public void Advance(float seconds)
    {
        Age += seconds;
        Velocity.Y -= Gravity * seconds;
        // Worked out exactly, so that a heavily dragged particle gets as far at any frame rate.
        var kept = MathF.Exp(-Layer.Drag * seconds);
        Position += Velocity * (Layer.Drag > 0 ? (1 - kept) / Layer.Drag : seconds);
        Velocity *= kept;
        Angle += Spin * seconds;
    }

    private static float Draw(RandomSource random, (float Min, float Max) range) => random.Float(range.Min, range.Max);

    private static Vector3 Heading(ParticleLayer layer, RandomSource random)
    {
        // Drawing the cosine spreads headings evenly over the cone instead of crowding its axis.
        var along = random.Float(float.CosPi(layer.Spread.Max / 180), float.CosPi(layer.Spread.Min / 180));
        var aside = Vector3.Cross(layer.Direction, random.Direction()).Normalized();
        return layer.Direction * along + aside * MathF.Sqrt(Math.Max(0, 1 - along * along));
    }
}
