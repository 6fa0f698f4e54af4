// The corners of a pass that covers its whole viewport, with uv from the bottom left.
#include "Include/Common.glsl"

VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    uv = vertexPosition.xy * 0.5 + 0.5;
    gl_Position = vec4(vertexPosition.xy, 0.0, 1.0);
}
#endif

vec4 read(sampler2D picture, vec2 at) { return textureLod(picture, at, 0.0); }

vec2 texelOf(sampler2D picture) { return 1.0 / vec2(textureSize(picture, 0)); }

// The mean of four reads on the corners of a box.
vec4 readBox(sampler2D picture, vec2 at, vec2 reach)
{
    vec2 across = vec2(reach.x, -reach.y);
    return 0.25 * (read(picture, at - reach) + read(picture, at + reach)
        + read(picture, at - across) + read(picture, at + across));
}
