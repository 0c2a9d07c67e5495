// The dome and the clouds, which are both centred on the eye.
VARYING vec3 carried; // the dome's direction, or a cloud's colour

vec3 skyToward(vec3 direction) { return mix(HAZE, ZENITH, skyDepth(direction)); }

#ifdef VERTEX
void main()
{
#ifdef DOME
    vec3 offset = carried = position;
#else
    float c = cos(TIME * 0.004), s = sin(TIME * 0.004);
    mat3 drift = mat3(c, 0.0, -s, 0.0, 1.0, 0.0, s, 0.0, c);
    vec3 offset = drift * position, facing = drift * normal, direction = normalize(offset);
    // They hang where the haze ends, or a tree that has faded into the sky would still cut a piece out of one.
    offset *= min(1.0, (FOG_START + 1.0 / FOG_RATE) / length(offset));
    // Clouds are as bright as the haze is, so a dark sky gets dark smoke.
    vec3 bright = mix(HAZE, SUN, 0.35) * 1.16, dim = mix(HAZE, ZENITH, 0.22);
    vec3 cloud = mix(dim, bright, saturate(0.62 + 0.3 * facing.y + 0.25 * dot(facing, TO_SUN)));
    carried = mix(skyToward(direction), cloud, saturate(0.35 + direction.y * 3.5));
#endif
    gl_Position = TO_CLIP * vec4(EYE + offset, 1.0);
}

#else
void main()
{
#ifdef DOME
    vec3 direction = normalize(carried);
    float wide = saturate(dot(direction, TO_SUN));
    wide *= wide; wide *= wide;
    float tight = wide * wide; tight *= tight; tight *= tight; tight *= tight;
    float glow = (wide * 0.22 + tight * 0.45 + saturate((tight - 0.9) * 40.0)) * saturate(direction.y * 8.0);
    result = vec4(mix(skyToward(direction), SUN * 1.1, saturate(glow)), 1.0);
#else
    result = vec4(carried, 1.0);
#endif
}
#endif
