// Put in front of every shader. Colours are sRGB throughout: the toy look wants no gamma-correct falloff.

layout(std140) uniform Frame
{
    mat4 toScreen;
    mat4 toSun;
    vec3 eye;
    float time; // Wraps: use only frequencies that are whole hundredths.
    vec3 forward;
    float spread;
    vec3 sunDirection;
    float shadowTexel;
    vec4 sunlight;
    vec4 skylight;
    vec4 groundLight;
};

// The sea rolls away behind the island, which brings the horizon and the sky into a view from above.
const float BendStart = 19.0;
const float BendRadius = 42.0;

// Whatever is farther out than this belongs to the sky, and does not bend.
const float SkyStart = 100.0;

#ifdef VERTEX
#define passed out

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in mat4 toWorld;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 overlay;
layout(location = 9) in float glow;

// A corner of the one triangle that covers the whole target, as far away as can be.
vec4 coveringCorner()
{
    return vec4((gl_VertexID & 1) * 4 - 1, (gl_VertexID & 2) * 2 - 1, 1.0, 1.0);
}

// A point's place to the right of the island and beyond it, as the camera sees it.
vec2 fromView(vec2 point)
{
    vec2 ahead = normalize(forward.xz);
    return vec2(dot(point, vec2(ahead.y, -ahead.x)), dot(point, ahead));
}

// How far the sea, and whatever stands in it, has dropped at a point.
float sag(vec2 point)
{
    vec2 seen = fromView(point);
    float beyond = max(seen.y - BendStart, 0.0);
    return beyond * beyond / BendRadius + min(beyond, 10.0) * seen.x * seen.x / 9000.0;
}

vec3 shadowCoordinates(vec3 world)
{
    vec3 seen = (toSun * vec4(world, 1.0)).xyz;
    return vec3(seen.xy * (1.0 - 2.0 * shadowTexel), seen.z - 0.0012) * 0.5 + 0.5;
}
#endif

#ifdef FRAGMENT
#define passed in

uniform sampler2DShadow shadowMap;
out vec4 result;

// 1 in the sun, 0 in shadow.
float sunReaching(vec3 coordinates)
{
#ifdef SOFT_SHADOWS
    vec2 reach = vec2(1.1, 0.45) * shadowTexel;
    return 0.25 * (texture(shadowMap, coordinates + vec3(reach.x, reach.y, 0.0))
                 + texture(shadowMap, coordinates + vec3(-reach.y, reach.x, 0.0))
                 + texture(shadowMap, coordinates + vec3(-reach.x, -reach.y, 0.0))
                 + texture(shadowMap, coordinates + vec3(reach.y, -reach.x, 0.0)));
#else
    return texture(shadowMap, coordinates);
#endif
}
#endif
