// Haze that thickens with distance, and mist that lies on the ground. The colour is always found per vertex.
#include "Include/Common.glsl"
#pragma keywords _FOG_ENABLED _FOG_ENABLED_PER_PIXEL _FOG_TEXTURE

uniform vec4 _MainLightPosition;
uniform vec4 _FogColor;
uniform vec4 _FogDirectionalColor;
uniform float _FogDirectionalExponent;
uniform float _FogDensity;
uniform float _FogOpacity;
uniform float _FogStartDistance;
uniform float _FogGroundDensity;
uniform float _FogGroundFalloff;
uniform float _FogGroundOffset;
uniform float _FogGroundStartDistance;
uniform sampler2D _FogTexture;

#if defined(_FOG_ENABLED) || defined(_FOG_ENABLED_PER_PIXEL)
#define FOG
// The colour, and how much of it to show (per vertex) or how thick the mist is here (per pixel).
VARYING vec4 fog;
#endif

float fogAmount(vec3 world, float mist)
{
    float reach = distance(world, _CameraPosition.xyz);
    float thickness = _FogDensity * max(reach - _FogStartDistance, 0.0)
        + mist * max(reach - _FogGroundStartDistance, 0.0);
    // Close to 1 - exp(-thickness).
    return _FogOpacity * (1.0 - 1.0 / (1.0 + thickness * (1.0 + thickness * (0.5 + thickness * 0.25))));
}

#ifdef VERTEX
void prepareFog(vec3 world)
{
#ifdef FOG
    vec3 ray = normalize(world - _CameraPosition.xyz);
    float sunward = pow(max(dot(ray, _MainLightPosition.xyz), 1e-4), _FogDirectionalExponent);
    // The colours arrive in sRGB with the exposure already in them.
    vec3 color = mix(_FogColor.rgb, _FogDirectionalColor.rgb, sunward) / _CameraExposure;
#ifdef _FOG_TEXTURE
    color = textureLod(_FogTexture, vec2(atan(ray.x, ray.z) / 6.2832, ray.y * 0.5) + 0.5, 0.0).rgb;
#endif
    float mist = _FogGroundDensity * exp(-_FogGroundFalloff * max(world.y - _FogGroundOffset, 0.0));
    fog = vec4(toLinear(color) * _CameraExposure, mist);
#ifdef _FOG_ENABLED
    fog.a = fogAmount(world, mist);
#endif
#endif
}
#else
vec3 fogged(vec3 color, vec3 world)
{
#if defined(_FOG_ENABLED_PER_PIXEL)
    return mix(color, fog.rgb, fogAmount(world, fog.a));
#elif defined(_FOG_ENABLED)
    return mix(color, fog.rgb, fog.a);
#else
    return color;
#endif
}
#endif
