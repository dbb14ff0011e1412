uniform float span;
uniform sampler2D bed;
uniform sampler2D _RippleTex;
uniform vec3 _Shore;
uniform vec3 _Shallows;
uniform vec3 _Deep;
uniform vec3 _Haze;

passed vec2 mapAt;
passed vec3 shadowAt;
passed float haze;
passed float surge;
flat passed float level;
flat passed float facet;

#ifdef VERTEX
void main()
{
    vec3 world = (toWorld * vec4(position, 1.0)).xyz;
    level = world.y;
    mapAt = world.xz / span + 0.5;
    shadowAt = shadowCoordinates(world);
    surge = sin(world.x * 0.5 + time * 0.7) + sin(world.z * 0.6 - time * 0.5);

    vec2 centre = normal.xz;
    facet = 0.5 * sin(dot(centre, vec2(0.32, 0.21)) + time * 0.8) + 0.6 * sin(color.r * 40.0 + time * 0.9);

    vec2 ahead = normalize(forward.xz);
    float beyond = max(dot(world.xz, ahead) - BendStart, 0.0);
    float aside = dot(world.xz, vec2(ahead.y, -ahead.x));
    world.y -= beyond * beyond / BendRadius + min(beyond, 10.0) * aside * aside / 9000.0;
    haze = clamp(beyond / 16.0, 0.0, 1.0);
    gl_Position = toScreen * vec4(world, 1.0);
}
#else
float band(float value, float middle, float halfWidth)
{
    return clamp((halfWidth - abs(value - middle)) / max(fwidth(value), 1e-4) + 0.5, 0.0, 1.0);
}

void main()
{
    float depth = level - texture(bed, mapAt).r;
    float ripple = texture(_RippleTex, mapAt).r;

    vec3 water = mix(_Shore, _Shallows, smoothstep(0.0, 0.4, depth));
    water = mix(water, _Deep, smoothstep(0.3, 4.5, depth));
    water += facet * 0.022 + clamp(ripple, -0.5, 0.5) * 0.2;

    float wash = depth + surge * 0.012;
    float roll = fract(time / 3.14159265);
    float foam = max(band(wash, 0.0, 0.06), band(wash, 0.3 - 0.26 * roll, 0.014) * roll);
    foam = max(foam, smoothstep(0.25, 0.45, ripple) * 0.7);

    water = mix(water, vec3(1.0), foam) * mix(vec3(0.74, 0.82, 0.92), vec3(1.0), texture(shadowMap, shadowAt));
    result = vec4(mix(water, _Haze, haze * haze), 1.0);
}
#endif
