uniform vec3 _Horizon;
uniform vec3 _Zenith;

passed float altitude;

#ifdef VERTEX
void main()
{
    gl_Position = coveringCorner();

    // How far below the horizontal the line of sight grazes the bent sea.
    vec2 ahead = normalize(forward.xz);
    float toBend = BendStart - dot(eye.xz, ahead);
    float dip = atan(2.0 * (sqrt(toBend * toBend + max(eye.y, 0.0) * BendRadius) - toBend) / BendRadius);

    // In screen heights above that horizon.
    altitude = 0.5 * (gl_Position.y - tan(-asin(forward.y) - dip) / spread);
}
#else
void main()
{
    result = vec4(mix(_Horizon, _Zenith, sqrt(clamp(altitude * 2.2 + 0.05, 0.0, 1.0))), 1.0);
}
#endif
