// One disturbance from above: a dent with a raised rim of the same volume, so that the sea level never drifts.

uniform float span;

passed vec2 offset;
flat passed float strength;

#ifdef VERTEX
void main()
{
    offset = position.xz;
    strength = tint.a;
    gl_Position = vec4((toWorld * vec4(position, 1.0)).xz / span * 2.0, 0.0, 1.0);
}
#else
void main()
{
    float square = min(dot(offset, offset), 1.0);
    result = vec4(strength * (1.0 - square) * (1.0 - square) * (4.0 * square - 1.0));
}
#endif
