// Depth only, as the sun sees it.

#ifdef VERTEX
void main()
{
    gl_Position = toSun * (toWorld * vec4(position, 1.0));
}
#else
void main() {}
#endif
