#version 330

in vec2 uv;
flat in vec4 tint;
flat in float grey;

// Premultiplied, like the result.
uniform sampler2D texture0;

out vec4 finalColor;

void main()
{
    vec4 color = texture(texture0, uv) * tint;
    vec3 slate = dot(color.rgb, vec3(0.3, 0.55, 0.15)) * vec3(0.8, 0.83, 0.92);
    finalColor = vec4(mix(color.rgb, slate, grey), color.a);
}
