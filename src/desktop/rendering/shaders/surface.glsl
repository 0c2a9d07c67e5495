// Every mesh. Faces are flat, so light and haze are worked out for each vertex, and a pixel of a solid only chooses
// between sun and shade.
#if defined(LIT) || defined(DISSOLVING) || defined(TRANSLUCENT)
#define SOLID
#elif defined(WATER) || defined(WAVES)
#define LIQUID
#endif

#ifndef CASTER
VARYING vec4 shaded;
#endif
#if defined(SOLID) || defined(LIQUID)
VARYING vec3 sunlight;
VARYING vec3 shadowAt;
#endif
#ifdef LIQUID
VARYING vec3 place;
#endif
#ifdef DISSOLVING
VARYING vec2 clipPlace;
#endif

#ifdef VERTEX
uniform vec4 item[1 + 3 * BONES]; // the tint, then three rows of a matrix for each bone
invariant gl_Position;

void light(vec4 paint, vec3 world, vec3 facing)
{
#ifdef SOLID
    float glow = traits.y, shine = traits.z;
    vec3 toEye = normalize(EYE - world);
    float square = saturate(dot(facing, toEye)), edge = (1.0 - square) * (1.0 - square);
    float sunward = dot(facing, TO_SUN);

    // A little light from the eye, and some wrapped round from the sun, keep the facets of the shaded side apart.
    vec3 ambient = mix(GROUND_LIGHT, SKY_LIGHT, facing.y * 0.5 + 0.5) * (0.95 + 0.16 * square + 0.1 * min(sunward, 0.0));
    vec3 direct = max(SUN * 1.13 - ambient, SUN * 0.2) * saturate(sunward * 1.12);

    float glint = saturate(dot(facing, normalize(TO_SUN + toEye)));
    glint *= glint; glint *= glint; glint *= glint; glint *= glint;
    vec3 mirrored = SKY_LIGHT * (0.3 * edge + 0.16 * reflect(-toEye, facing).y);

    shaded = vec4(mix(paint.rgb * ambient + mirrored * shine, paint.rgb, glow), paint.a);
    sunlight = (paint.rgb * direct + SUN * glint * shine * 0.45) * (1.0 - glow);
#ifndef TRANSLUCENT
    // An opaque face has no use for its alpha, which carries the shade of the sky behind it instead.
    shaded.a = skyDepth(-toEye);
#endif
#elif defined(LIQUID)
    shaded = vec4(paint.rgb * mix(SKY_LIGHT, vec3(1.0), 0.45), paint.a);
    sunlight = max(paint.rgb * mix(SUN, vec3(1.0), 0.6) - shaded.rgb, 0.0);
    place = world;
#elif defined(RIM)
    float edge = 1.0 - saturate(dot(facing, normalize(EYE - world)));
    float cover = paint.a * saturate(0.14 + edge * edge * 1.5);
    shaded = vec4(item[0].rgb * cover, cover * 0.6);
#elif defined(ADDITIVE)
    shaded = vec4(paint.rgb, paint.a * (1.0 - fogAt(gl_Position.w)));
#elif defined(UNLIT)
    shaded = vec4(mix(paint.rgb, HAZE, fogAt(gl_Position.w)), paint.a);
#endif
}

void main()
{
#if BONES > 1
    int row = 1 + 3 * int(traits.x * 255.0 + 0.5);
#else
    const int row = 1;
#endif
    mat3x4 toWorld = mat3x4(item[row], item[row + 1], item[row + 2]);
    vec3 world = vec4(position, 1.0) * toWorld;
#ifdef WAVES
    world.y += 0.09 * sin(world.x * 0.55 + TIME * 1.3) + 0.07 * sin(world.z * 0.7 - world.x * 0.2 + TIME * 1.7);
#endif
    gl_Position = TO_CLIP * vec4(world, 1.0);
#ifdef DISSOLVING
    clipPlace = gl_Position.xy;
#endif

    vec3 facing = normalize(vec4(normal, 0.0) * toWorld);
    light(color * item[0], world, facing);
#if defined(SOLID) || defined(LIQUID)
    // Looking the shadow up a little off the surface keeps a face from shading itself.
    shadowAt = (TO_SHADOW * vec4(world + facing * SHADOW_TEXEL * 1.6, 1.0)).xyz;
#endif
#ifdef SOLID
    // Haze grows evenly with depth, so across a face it comes out as it would for each pixel, short of its two ends.
    float fog = fogAt(gl_Position.w);
#ifdef TRANSLUCENT
    shaded.rgb = mix(shaded.rgb, HAZE, fog);
#else
    shaded.rgb = mix(shaded.rgb, mix(HAZE, ZENITH, shaded.a), fog);
#endif
    sunlight *= 1.0 - fog;
#endif
}

#else
uniform sampler2DShadow shadows;

#if defined(SOLID) || defined(LIQUID)
float inSun()
{
    vec3 at = shadowAt;
#ifdef SOFT_SHADOWS
    // An odd number of half texels apart each way, so that the steps of one look-up fall between those of the other.
    vec3 spread = vec3(vec2(0.75, 0.25) / vec2(textureSize(shadows, 0)), 0.0);
    float lit = 0.5 * (texture(shadows, at + spread) + texture(shadows, at - spread));
#else
    float lit = texture(shadows, at);
#endif
    vec2 off = abs(at.xy - 0.5);
    return max(lit, 1.0 - SHADOW_STRENGTH * saturate((0.5 - max(off.x, off.y)) * 14.0));
}

#endif

// Metres ahead of the eye, as the vertex stage had it in gl_Position.w.
float depthHere() { return 1.0 / gl_FragCoord.w; }

// From -1 to 1 and back once for each whole number: a cheap, rounded stand-in for a sine.
vec2 swell(vec2 x)
{
    x = abs(fract(x) - 0.5) * 2.0;
    return x * x * (6.0 - 4.0 * x) - 1.0;
}

void main()
{
#ifdef DISSOLVING
    float grain = fract(dot(floor(gl_FragCoord.xy), vec2(0.75487767, 0.56984029)));
    float depth = depthHere();
    float offMiddle = length(clipPlace / depth * vec2(1.35, 1.0));
    float kept = max((offMiddle - 0.42) * 7.0, (depth - CLEAR_DEPTH) * 1.6 + 1.0);
    if (min(kept, (depth - 1.6) * 2.5) < grain)
        discard;
#endif

#if defined(TRANSLUCENT)
    result = vec4(shaded.rgb + sunlight * inSun(), 1.0) * shaded.a;
#elif defined(SOLID)
    result = vec4(shaded.rgb + sunlight * inSun(), 1.0);
#elif defined(LIQUID)
    vec2 bent = place.xz + 0.9 * swell(place.zx * vec2(0.11, 0.13) + TIME * 0.05);
    vec2 broad = swell(bent * vec2(0.17, 0.23) + TIME * vec2(0.06, -0.08));
    vec2 fine = swell(vec2(bent.x + bent.y, bent.y - bent.x) * vec2(0.29, 0.19) + broad.yx * 0.12 - TIME * 0.1);
    float ripple = broad.x + broad.y + fine.x + fine.y;
    float depth = depthHere(), near = saturate(1.3 - depth * 0.018), sun = inSun();
    // Faint lines where the swells cancel out, and short wavelets that come and go.
    vec2 chop = swell(bent * vec2(0.31, 0.83) + fine * 0.16 + TIME * vec2(0.07, 0.16));
    float crest = (saturate(1.2 - abs(ripple) * 7.0) * 0.07 + saturate(chop.y * 14.0 - 12.6) * saturate(chop.x + broad.x - 0.5) * 0.5) * near;
    vec3 water = (shaded.rgb + sunlight * sun) * (1.0 + ripple * 0.022 * near);
    float grazing = 1.0 - saturate((EYE.y - place.y) / depth * 2.2);
    water = mix(water, HAZE, grazing * grazing * 0.35) + SUN * crest * (0.4 + 0.6 * sun);
    result = vec4(mix(water, HAZE, fogAt(depth)), 1.0) * mix(shaded.a, 1.0, saturate(crest + grazing * grazing) * saturate(shaded.a * 3.0));
#elif defined(UNLIT)
    result = vec4(shaded.rgb, 1.0) * shaded.a;
#elif defined(ADDITIVE)
    result = vec4(shaded.rgb * shaded.a, 0.0);
#elif defined(RIM)
    result = shaded;
#endif
}
#endif
