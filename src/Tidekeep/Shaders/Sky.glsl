uniform vec3 _Horizon;
uniform vec3 _Zenith;

passed float altitude;

#ifdef VERTEX
// The most that the horizon drops toward the sides of a very wide window, in half screen heights.
const float HorizonSag = 0.7;

void main()
{
    gl_Position = coveringCorner();

    // How far below the horizontal the line of sight grazes the bent sea.
    vec2 ahead = normalize(forward.xz);
    float toBend = BendStart - dot(eye.xz, ahead);
    float dip = atan(2.0 * (sqrt(toBend * toBend + max(eye.y, 0.0) * BendRadius) - toBend) / BendRadius);

    // Far below that horizon there is only sea, so the triangle starts a little under it.
    float horizon = tan(-asin(forward.y) - dip) / spread;
    gl_Position.y += max(horizon - HorizonSag + 1.0, 0.0);

    // In screen heights above the horizon.
    altitude = 0.5 * (gl_Position.y - horizon);
}
#else
void main()
{
    result = vec4(mix(_Horizon, _Zenith, sqrt(clamp(altitude * 2.2 + 0.05, 0.0, 1.0))), 1.0);
}
#endif
