// Stands before every shader. The order of the scene's values is that of SceneUniforms.
uniform vec4 scene[15];

#define TO_CLIP mat4(scene[0], scene[1], scene[2], scene[3])
#define TO_SHADOW mat4(scene[4], scene[5], scene[6], scene[7])
#define EYE scene[8].xyz
#define TIME scene[8].w
#define TO_SUN scene[9].xyz
#define SHADOW_TEXEL scene[9].w
#define SUN scene[10].rgb
#define SHADOW_STRENGTH scene[10].w
#define SKY_LIGHT scene[11].rgb
#define FOG_START scene[11].w
#define GROUND_LIGHT scene[12].rgb
#define FOG_RATE scene[12].w
#define HAZE scene[13].rgb
#define CLEAR_DEPTH scene[13].w
#define ZENITH scene[14].rgb

#ifdef VERTEX
#define VARYING out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 traits; // bone, glow, shine
#else
#define VARYING in
out vec4 result; // multiplied by its alpha
#endif

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float fogAt(float depth) { return saturate((depth - FOG_START) * FOG_RATE); }

// How far the sky in a direction has turned from the haze's colour to the zenith's.
float skyDepth(vec3 direction)
{
    float low = 1.0 - saturate(direction.y * 1.9);
    return 1.0 - low * low;
}
