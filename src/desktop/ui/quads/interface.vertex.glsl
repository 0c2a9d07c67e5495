#version 330

// Positions are screen pixels from the top left; z says how grey the quad is.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec4 vertexColor;

uniform vec2 screenSize;

out vec2 uv;
flat out vec4 tint;
flat out float grey;

void main()
{
    uv = vertexTexCoord;
    tint = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
    grey = vertexPosition.z;
    gl_Position = vec4(vertexPosition.xy / screenSize * vec2(2.0, -2.0) + vec2(-1.0, 1.0), 0.0, 1.0);
}
