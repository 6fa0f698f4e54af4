// The pass that draws a caster's closeness to the light into the shadow atlas.
#include "Include/Placement.glsl"

uniform vec4 _LightDirection;
// The side of one texel of this cascade in the world.
uniform float _ShadowTexelSize;

VARYING float closeness;

#ifdef VERTEX
void main()
{
    // Pushed away from the light by as much as the filter reaches down its slope, so it does not shadow itself.
    float facing = clamp(dot(placeNormal(), _LightDirection.xyz), 0.25, 1.0);
    float slope = sqrt(1.0 - facing * facing) / facing;
    vec3 world = placePosition() - _LightDirection.xyz * _ShadowTexelSize * (0.6 + 1.6 * slope);
    gl_Position = _ViewProjection * vec4(world, 1.0);
    closeness = 0.5 - 0.5 * gl_Position.z;
    // What stands between the light and the near plane is flattened onto it.
    gl_Position.z = max(gl_Position.z, -1.0);
}
#else
void main() { outColor = vec4(saturate(closeness)); }
#endif
