// The corners of a surface that takes no light: vertex colour times _Color, times _MainTex when there is one.
#include "Include/Placement.glsl"
#include "Include/Fog.glsl"
#pragma keywords _TEXTURED
#pragma property color _Color 1 1 1 1
#pragma property float _Saturation 1
// How fast the texture slides, in repeats a second.
#pragma property vector _Scroll 0 0
#pragma moves _Scroll

VARYING vec3 worldPosition;
VARYING vec4 tint;
VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    worldPosition = placePosition();
    tint = vec4(toLinear(vertexColor.rgb) * _CameraExposure, vertexColor.a) * _Color;
    uv = vertexUv + fract(_Scroll.xy * _Seconds);
    prepareFog(worldPosition);
    gl_Position = _ViewProjection * vec4(worldPosition, 1.0);
}
#else
vec4 flatColor()
{
    vec4 color = tint;
#ifdef _TEXTURED
    vec4 texel = texture(_MainTex, uv);
    color *= vec4(toLinear(texel.rgb), texel.a);
#endif
    return vec4(mix(vec3(luminance(color.rgb)), color.rgb, _Saturation), color.a);
}
#endif
