// The sea covers most of the screen, so whatever varies slowly is worked out per vertex.

uniform float span;
uniform sampler2D bed;
uniform sampler2D _RippleTex;
uniform vec3 _Shore;
uniform vec3 _Shallows;
uniform vec3 _Reef;
uniform vec3 _Deep;
uniform vec3 _Haze;

passed vec2 place;
passed vec3 shadowAt;
passed float haze;
passed vec2 crestAt;
flat passed float crestSize;
flat passed float glintSize;
flat passed float level;
flat passed float facet;

#ifdef VERTEX
void main()
{
    vec3 world = (toWorld * vec4(position, 1.0)).xyz;
    level = world.y;
    place = world.xz;
    shadowAt = shadowCoordinates(world);
    haze = clamp((fromView(place).y - BendStart + 8.0) / 22.0, 0.0, 1.0);

    vec2 centre = normal.xz;
    float chance = color.r;
    facet = 0.6 * sin(dot(centre, vec2(0.32, 0.21)) + time * 0.8) + 0.6 * sin(chance * 40.0 + time * 0.9);

    // Now and then a small crest rises in the middle of a facet, drifts a little and sinks again. Other facets glint.
    float beat = chance * 300.0 + time * 0.6;
    crestSize = color.g < 0.4 ? sin(beat) * 2.0 - 1.0 : -1.0;
    glintSize = color.g > 0.6 ? sin(beat * 3.0) * 6.0 - 5.0 : -1.0;
    crestAt = fromView(place - centre) / (0.12 + 0.019 * length(centre)) + vec2(0.0, 0.3 * cos(beat));

    world.y -= sag(place);
    gl_Position = toScreen * vec4(world, 1.0);
}
#else
// 1 where a value is above 0, with an edge one pixel wide.
float above(float value)
{
    return clamp(value / max(fwidth(value), 1e-4) + 0.5, 0.0, 1.0);
}

// Much like a sine, for a fraction of its cost. One period is 1 long.
vec2 wave(vec2 phase)
{
    vec2 saw = fract(phase) * 2.0 - 1.0;
    return 4.0 * saw * (1.0 - abs(saw));
}

void main()
{
    vec2 mapAt = place / span + 0.5;
    float depth = level - texture(bed, mapAt).r;
    float ripple = texture(_RippleTex, mapAt).r;
    float turns = time / 6.28318531;

    vec2 swirl = wave(place.yx * vec2(0.23, 0.19) + turns * vec2(0.7, -0.6));
    vec2 net = wave(place * vec2(0.41, 0.47) + swirl * 0.24 + place.yx * vec2(0.13, -0.17));
    float wobble = net.x + net.y;

    // The bed falls away in terraces with wavering edges.
    float fathoms = depth * (1.0 + 0.1 * (swirl.x + swirl.y) + 0.03 * wobble);
    float open = min(fathoms * 0.3, 1.0) * 0.55
               + 0.2 * above(fathoms - 0.48) + 0.15 * above(fathoms - 1.3) + 0.1 * above(fathoms - 2.5);
    vec3 water = mix(_Shore, _Shallows, smoothstep(0.02, 0.3, depth));
    water = mix(mix(water, _Reef, min(open * 2.0, 1.0)), _Deep, max(open * 2.0 - 1.0, 0.0));
    water += facet * mix(0.006, 0.026, open) * vec3(0.7, 1.1, 1.0);

    // Sunlight draws a net on the sand below the shallows.
    float foam = above(0.15 + 0.08 * swirl.x - abs(wobble)) * max(0.16 - 0.26 * open, 0.0);

    // A line of surf runs up to the beach and joins the foam that breathes there.
    float wash = depth + wobble * 0.009 + swirl.y * 0.008;
    float roll = fract(turns * 1.5);
    float hem = 0.065 + 0.02 * wave(vec2(roll)).x - wash;
    float surf = 0.022 * roll + 0.006 * swirl.x - 0.002 - abs(wash - mix(0.25, 0.04, roll));
    foam = max(foam, above(max(hem, surf)) * 0.92);

    float crest = 0.16 * (crestSize - crestAt.x * crestAt.x) - abs(crestAt.y + 0.1 * wave(crestAt * 0.8).x);
    float glint = 0.3 * glintSize - dot(abs(crestAt), vec2(0.55, 0.3)) - 5.0 * abs(crestAt.x * crestAt.y);
    foam = max(foam, above(max(crest, glint)) * open * open * 0.8);

    water += clamp(ripple, -0.4, 0.4) * 0.16;
    // A ripple is drawn by its outline, with thinner foam inside.
    float swell = ripple - wobble * 0.012;
    foam = max(foam, above(swell - 0.12) * 0.75 - above(swell - 0.3) * 0.42);

    water = mix(water, vec3(1.0), foam) * mix(vec3(0.7, 0.82, 0.94), vec3(1.0), texture(shadowMap, shadowAt));
    result = vec4(mix(water, _Haze, haze * haze), 1.0);
}
#endif
