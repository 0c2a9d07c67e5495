// Particles arrive with their colour multiplied by its opacity, and with their falloff in the place of a normal.
VARYING vec4 ink;
VARYING vec2 falloff;

#ifdef VERTEX
void main()
{
    gl_Position = TO_CLIP * vec4(position, 1.0);
    ink = color * (1.0 - fogAt(gl_Position.w));
    falloff = normal.xy;
}

#else
void main() { result = ink * (1.0 - smoothstep(0.0, 1.0, length(falloff))); }
#endif
