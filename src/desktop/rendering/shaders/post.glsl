// The camera's filters, over one triangle that covers the screen.
VARYING vec2 fromMiddle; // -0.5 to 0.5

#ifdef VERTEX
void main()
{
    fromMiddle = position.xy * 0.5;
    gl_Position = vec4(position, 1.0);
}

#else
uniform sampler2D picture;
uniform vec4 item[2];

#define SATURATION item[0].x
#define CONTRAST item[0].y
#define VIGNETTE item[0].z
#define STREAK item[0].w
#define FLASH item[1]

void main()
{
    float outward = dot(fromMiddle, fromMiddle) * 2.0; // 1 in a corner
    vec3 seen = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb;
#ifdef STREAKED
    vec2 stride = fromMiddle * STREAK * outward * 0.25;
    for (int i = 1; i < 5; i++)
        seen += textureLod(picture, 0.5 + fromMiddle - stride * float(i), 0.0).rgb;
    seen *= 0.2;
#endif
    seen = mix(vec3(dot(seen, vec3(0.3, 0.59, 0.11))), seen, SATURATION);
    seen = (seen - 0.5) * CONTRAST + 0.5;
    seen *= 1.0 - VIGNETTE * outward * outward * vec3(1.0, 1.0, 0.8);
    result = vec4(mix(seen, FLASH.rgb, FLASH.a * saturate(outward * 1.25 - 0.15)), 1.0);
}
#endif
