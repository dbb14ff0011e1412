// Faces are flat, so the light is worked out per vertex and only the shadow per pixel.

flat passed vec4 inShade;
flat passed vec3 fromSun;
passed vec3 shadowAt;

#ifdef VERTEX
const vec3 SkySheen = vec3(0.0, 0.03, 0.12);

void main()
{
    vec4 world = toWorld * vec4(position, 1.0);
    vec3 facing = normalize(mat3(toWorld) * normal);
    vec4 paint = color * tint;
    vec3 ambient = mix(groundLight.rgb, skylight.rgb, facing.y * 0.5 + 0.5);
    float sun = min(max(dot(facing, sunDirection), 0.0) * 1.5, 1.0);

    // Even paint without any blue in it gives back a little of the sky, which keeps shadows cool on grass and wood.
    vec3 sheen = SkySheen * (1.0 - paint.rgb) * (1.0 - glow);

    inShade = vec4(mix(paint.rgb * mix(ambient, vec3(1.0), glow) + sheen, overlay.rgb, overlay.a), paint.a);
    fromSun = (paint.rgb * sunlight.rgb * (1.0 - glow) - sheen) * sun * (1.0 - overlay.a);

    // Looking the shadow up a little off the surface keeps a face from shading itself.
    shadowAt = shadowCoordinates(world.xyz + facing * shadowTexel * 60.0);
    world.y -= sag(world.xz) * step(length(toWorld[3].xz), SkyStart);
    gl_Position = toScreen * world;
}
#else
void main()
{
    result = vec4(inShade.rgb + fromSun * sunReaching(shadowAt), inShade.a);
}
#endif
