namespace Hurlbat.Desktop.Rendering;

/// <summary>What every shader may know of the picture being drawn, laid out as common.glsl reads it.</summary>
internal struct SceneUniforms
{
    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadow;
    public Vector4 EyeAndTime;
    public Vector4 ToSunAndShadowTexel;
    public Vector4 SunAndShadowStrength;
    public Vector4 SkyLightAndFogStart;
    public Vector4 GroundLightAndFogRate;
    public Vector4 HazeAndClearDepth;
    public Vector4 Zenith;

    /// <summary>A picture without shadows, until a <see cref="ShadowMap"/> fills in its part.</summary>
    public SceneUniforms(in Frustum view, Atmosphere air, float time)
    {
        ToClip = view.ToClip;
        EyeAndTime = new Vector4(view.Eye, time);
        ToSunAndShadowTexel = new Vector4(-Vector3.Normalize(air.SunDirection), 0);
        SunAndShadowStrength = air.SunColor.WithAlpha(0).ToVector();
        SkyLightAndFogStart = air.SkyLight.WithAlpha(air.FogStart).ToVector();
        GroundLightAndFogRate = air.GroundLight.WithAlpha(1 / (air.FogEnd - air.FogStart)).ToVector();
        HazeAndClearDepth = air.Haze.WithAlpha(0).ToVector();
        Zenith = air.Zenith.ToVector();
    }
}
