// Presses the objects' imprint into the height field.

#ifdef VERTEX
void main()
{
    gl_Position = coveringCorner();
}
#else
uniform sampler2D _ObjectsRT;
uniform sampler2D _CurrentRT;

const float Push = 0.025;

void main()
{
    ivec2 texel = ivec2(gl_FragCoord.xy);
    result = vec4(texelFetch(_CurrentRT, texel, 0).r + Push * clamp(texelFetch(_ObjectsRT, texel, 0).r, -2.0, 2.0));
}
#endif
