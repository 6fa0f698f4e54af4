// A gradient from the fog at the horizon up to the sky's own colour. Its material also holds the scene's fog, which the
// pipeline hands to every other shader.
#pragma shader Orvel/Sky
#pragma pipeline OrvelPipeline
#pragma property color _SkyColor 0.38 0.62 0.9 1
#pragma property float _FogEnabled 1
#pragma property float _FogReflections 1
// 0: _FogColor alone; 1: _FogDirectionalColor towards the main light; 2: a panorama in _FogTexture.
#pragma property float _FogColorMode 0
#pragma property color _FogColor 0.84 0.89 0.94 1
#pragma property color _FogDirectionalColor 1 0.92 0.78 1
#pragma property float _FogDirectionalExponent 4
// Thickness for every unit beyond the start distance; a thickness of 1 hides about two thirds.
#pragma property float _FogDensity 0.0003
#pragma property float _FogOpacity 1
#pragma property float _FogStartDistance 360
// Mist, which thins by the falloff for every unit above the offset.
#pragma property float _FogGroundDensity 0
#pragma property float _FogGroundFalloff 0.2
#pragma property float _FogGroundOffset 0
#pragma property float _FogGroundStartDistance 0
#pragma property texture _FogTexture white

#pragma pass Sky background
#include "Include/Common.glsl"
#include "Include/Daylight.glsl"

VARYING vec3 ray;

#ifdef VERTEX
void main()
{
    mat4 clipToWorld = inverse(_ViewProjection);
    vec4 near = clipToWorld * vec4(vertexPosition.xy, -1.0, 1.0);
    vec4 middle = clipToWorld * vec4(vertexPosition.xy, 0.5, 1.0);
    ray = middle.xyz / middle.w - near.xyz / near.w;
    gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
}
#else
void main()
{
    float haze = 1.0 - saturate(normalize(ray).y * 1.6);
    outColor = vec4(mix(_SkyColor.rgb * daylight().rgb, _FogColor.rgb, haze * haze) * _CameraExposure, 1.0);
}
#endif
