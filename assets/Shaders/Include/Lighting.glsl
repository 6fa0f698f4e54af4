// The light on a surface. Faces are flat, so all but shadows and pixel lights is worked out per vertex.
#include "Include/Placement.glsl"
#include "Include/Daylight.glsl"
#include "Include/Fog.glsl"
#include "Include/Shadows.glsl"
#pragma keywords _ADDITIONAL_PIXEL_LIGHTS _VERTEX_LIGHTS _OBJECT_LIGHTS

// The share of the main light that is left in shadow.
#pragma global color _ShadowColor 0 0 0 1
#pragma global color _RimLightColorGlobal 0 0 0 1
// Where the rim sits, as a shift of the view (xy), and how much it takes the surface's colour (z).
#pragma global vector _RimLightOffsetGlobal 0 0 0 0

uniform vec4 _AmbientSky;
uniform vec4 _AmbientGround;
uniform vec4 _MainLightColor;
uniform vec4 _AdditionalLightsCount;
uniform vec4 _AdditionalLightsPosition[16];
uniform vec4 _AdditionalLightsColor[16];
uniform vec4 _AdditionalLightsAttenuation[16];
uniform vec4 _AdditionalLightsSpotDir[16];
uniform float _ObjectLightSlots[8];
uniform float _ObjectLightCount;

#if defined(_OBJECT_LIGHTS) && defined(_ADDITIONAL_PIXEL_LIGHTS)
#define PIXEL_LIGHTS
VARYING vec3 worldNormal;
#endif
VARYING vec3 worldPosition;
// The light that shadows leave alone, and how squarely the main light falls.
VARYING vec4 vertexLight;

vec3 additionalLight(int slot, vec3 world, vec3 normal)
{
    vec4 attenuation = _AdditionalLightsAttenuation[slot];
    // Only a directional light has no range.
    float local = attenuation.x == 0.0 ? 0.0 : 1.0;
    vec3 toLight = _AdditionalLightsPosition[slot].xyz - world * local;
    float reach = max(dot(toLight, toLight), 1e-4);
    vec3 direction = toLight * inversesqrt(reach);
    float fade = saturate(attenuation.x < 0.0 ? reach * attenuation.x + attenuation.y : 1.0 - reach * attenuation.x);
    float cone = saturate(dot(_AdditionalLightsSpotDir[slot].xyz, direction) * attenuation.z + attenuation.w);
    return _AdditionalLightsColor[slot].rgb * (fade * fade * cone * cone * saturate(dot(normal, direction)));
}

vec3 objectLights(float first, float end, vec3 world, vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = int(first); i < int(min(end, _ObjectLightCount)); i++)
    {
        light += additionalLight(int(_ObjectLightSlots[i]), world, normal);
    }
    return light;
}

#ifdef VERTEX
void prepareSurface(vec3 world, vec3 normal)
{
    vec3 ambient = mix(_AmbientGround.rgb, _AmbientSky.rgb, normal.y * 0.5 + 0.5);
    vertexLight = vec4(ambient * daylight().rgb * _CameraExposure, saturate(dot(normal, _MainLightPosition.xyz)));
#if defined(_OBJECT_LIGHTS) && defined(_VERTEX_LIGHTS)
    vertexLight.rgb += objectLights(_AdditionalLightsCount.x, _AdditionalLightsCount.y, world, normal);
#endif
#ifdef PIXEL_LIGHTS
    worldNormal = normal;
#endif
    worldPosition = world;
    prepareFog(world);
    gl_Position = _ViewProjection * vec4(world, 1.0);
}

vec3 rimLight(vec3 world, vec3 normal, vec3 albedo)
{
    vec3 toCamera = normalize(_CameraPosition.xyz - world) - vec3(_RimLightOffsetGlobal.xy, 0.0) * mat3(_View);
    float rim = 1.0 - saturate(dot(normal, normalize(toCamera)));
    return _RimLightColorGlobal.rgb * mix(vec3(1.0), albedo, _RimLightOffsetGlobal.z) * (rim * rim * _CameraExposure);
}
#else
vec3 lit(vec3 albedo, float shadow)
{
    vec3 light = vertexLight.rgb + _MainLightColor.rgb * vertexLight.a * mix(vec3(1.0), _ShadowColor.rgb, shadow);
#ifdef PIXEL_LIGHTS
    light += objectLights(0.0, _AdditionalLightsCount.x, worldPosition, normalize(worldNormal));
#endif
    return mix(vec3(luminance(albedo)), albedo, daylight().a) * light;
}
#endif
