// One step of the damped wave equation.

#ifdef VERTEX
void main()
{
    gl_Position = coveringCorner();
}
#else
uniform sampler2D _CurrentRT;
uniform sampler2D _PrevRT;
uniform float _speed;

const float Stiffness = 0.02;
const float StableStiffness = 0.45;
const float Momentum = 0.982;
const float Settling = 0.999;
const float Still = 1e-6;

float heightAt(ivec2 texel)
{
    return texelFetch(_CurrentRT, clamp(texel, ivec2(0), textureSize(_CurrentRT, 0) - 1), 0).r;
}

void main()
{
    ivec2 texel = ivec2(gl_FragCoord.xy);
    float now = heightAt(texel);
    float around = heightAt(texel + ivec2(1, 0)) + heightAt(texel - ivec2(1, 0))
                 + heightAt(texel + ivec2(0, 1)) + heightAt(texel - ivec2(0, 1));
    float pull = min(Stiffness * _speed * _speed, StableStiffness) * (around - 4.0 * now);
    float next = (now + (now - texelFetch(_PrevRT, texel, 0).r) * Momentum + pull) * Settling;
    result = vec4(abs(next) < Still ? 0.0 : next);
}
#endif
