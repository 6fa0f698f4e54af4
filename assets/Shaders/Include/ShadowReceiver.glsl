// The pass that draws how much of the main light reaches each pixel, for shadows gathered in screen space.
#include "Include/Placement.glsl"
#include "Include/Shadows.glsl"

VARYING vec3 worldPosition;

#ifdef VERTEX
void main()
{
    worldPosition = placePosition();
    gl_Position = _ViewProjection * vec4(worldPosition, 1.0);
}
#else
void main() { outColor = vec4(1.0 - shadowAt(worldPosition)); }
#endif
