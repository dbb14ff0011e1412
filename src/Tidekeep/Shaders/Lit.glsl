// Faces are flat, so the light is worked out per vertex and only the shadow per pixel.

flat passed vec4 inShade;
flat passed vec3 fromSun;
passed vec3 shadowAt;

#ifdef VERTEX
const float Deepening = 0.35;
const vec3 SkySheen = vec3(0.0, 0.03, 0.17);

void main()
{
    vec4 world = toWorld * vec4(position, 1.0);
    vec3 facing = normalize(mat3(toWorld) * normal);
    vec4 paint = color * tint;
    vec3 ambient = mix(groundLight.rgb, skylight.rgb, facing.y * 0.5 + 0.5);
    float sun = min(max(dot(facing, sunDirection), 0.0) * 1.5, 1.0);

    // Shade deepens a colour and adds a little of the sky; merely darkened, gold would turn olive and grass grey.
    vec3 hue = paint.rgb / max(max(paint.r, paint.g), max(paint.b, 0.01));
    vec3 shaded = paint.rgb * ambient * mix(vec3(1.0), hue, Deepening) + SkySheen * (1.0 - paint.rgb);
    vec3 sunlit = paint.rgb * (ambient + sunlight.rgb);

    inShade = vec4(mix(mix(shaded, paint.rgb, glow), overlay.rgb, overlay.a), paint.a);
    fromSun = (sunlit - shaded) * sun * (1.0 - glow) * (1.0 - overlay.a);

    shadowAt = shadowCoordinates(world.xyz);
    world.y -= sag(world.xz) * step(length(toWorld[3].xz), SkyStart);
    gl_Position = toScreen * world;
}
#else
void main()
{
    result = vec4(inShade.rgb + fromSun * sunReaching(shadowAt), inShade.a);
}
#endif
