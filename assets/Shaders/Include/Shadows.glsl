// The main light's shadows. The atlas holds closeness to the light, 1 at the near plane and 0 for nothing, so a
// missing atlas, which reads as black, shadows nothing.
#include "Include/Common.glsl"
#pragma keywords _SHADOWS_ENABLED _SHADOWS_CASCADE _SHADOWS_FILTERED _RECEIVE_SHADOWS

#if defined(_RECEIVE_SHADOWS) && (defined(_SHADOWS_ENABLED) || defined(_SHADOWS_CASCADE))
#define SHADOWS
#endif

uniform sampler2D _ShadowMap;
uniform mat4 _WorldToShadow[5];
uniform vec4 _ShadowmapSize;
uniform vec4 _ShadowPower;
uniform float _ShadowStrength;
uniform float _ShadowDistanceSquared;
uniform vec4 _DirShadowSplitSpheres0;
uniform vec4 _DirShadowSplitSpheres1;
uniform vec4 _DirShadowSplitSpheres2;
uniform vec4 _DirShadowSplitSpheres3;
uniform vec4 _DirShadowSplitSphereRadii;

float squaredDistance(vec3 a, vec3 b) { return dot(a - b, a - b); }

#if defined(SHADOWS) && defined(FRAGMENT)
// Atlas position, depth and shadow power. Outside every cascade the depth is that of the near plane.
vec4 shadowPoint(vec3 world)
{
    vec4 point = vec4(0.0);
#define TRY_CASCADE(i, sphere) \
    point = squaredDistance(world, sphere.xyz) < _DirShadowSplitSphereRadii[i] \
        ? vec4((_WorldToShadow[i] * vec4(world, 1.0)).xyz, _ShadowPower[i]) : point;
#ifdef _SHADOWS_CASCADE
    TRY_CASCADE(3, _DirShadowSplitSpheres3)
    TRY_CASCADE(2, _DirShadowSplitSpheres2)
    TRY_CASCADE(1, _DirShadowSplitSpheres1)
#endif
    TRY_CASCADE(0, _DirShadowSplitSpheres0)
    return point;
}

vec3 shadowRow(ivec2 texel)
{
    return vec3(
        texelFetchOffset(_ShadowMap, texel, 0, ivec2(-1, 0)).r,
        texelFetch(_ShadowMap, texel, 0).r,
        texelFetchOffset(_ShadowMap, texel, 0, ivec2(1, 0)).r);
}

vec3 splineWeights(float t) { return vec3(0.5 * (1.0 - t) * (1.0 - t), 0.5 + t - t * t, 0.5 * t * t); }

float shadowCover(vec4 point)
{
    float closeness = max(1.0 - point.z, 0.0);
#ifdef _SHADOWS_FILTERED
    return 1.0 - saturate(exp(point.w * (closeness - textureLod(_ShadowMap, point.xy, 0.0).r)));
#else
    // Nine texels under a smooth weight hide the grid.
    vec2 size = vec2(textureSize(_ShadowMap, 0));
    vec2 position = clamp(point.xy * size, vec2(1.0), size - 2.0);
    ivec2 texel = ivec2(position);
    vec3 across = splineWeights(fract(position.x));
#if defined(GATHERS) && defined(GL_ARB_texture_gather)
    // The same nine texels in three squares and one, fewer reads than nine: a square gathers as (0, 1), (1, 1),
    // (1, 0), (0, 0) of the texels around a corner.
    vec2 corner = vec2(texel) / size;
    vec2 step = 2.0 / size;
    vec4 low = saturate((textureGather(_ShadowMap, corner) - closeness) * point.w);
    vec4 right = saturate((textureGather(_ShadowMap, corner + vec2(step.x, 0.0)) - closeness) * point.w);
    vec4 high = saturate((textureGather(_ShadowMap, corner + vec2(0.0, step.y)) - closeness) * point.w);
    float last = saturate((texelFetchOffset(_ShadowMap, texel, 0, ivec2(1, 1)).r - closeness) * point.w);
    vec3 rows = vec3(
        dot(across, vec3(low.w, low.z, right.w)),
        dot(across, vec3(low.x, low.y, right.x)),
        dot(across, vec3(high.w, high.z, last)));
#else
    vec3 rows = vec3(
        dot(across, saturate((shadowRow(texel - ivec2(0, 1)) - closeness) * point.w)),
        dot(across, saturate((shadowRow(texel) - closeness) * point.w)),
        dot(across, saturate((shadowRow(texel + ivec2(0, 1)) - closeness) * point.w)));
#endif
    // The single texel that stands in for a missing atlas has no neighbours, and reads outside it are undefined.
    return size.x == 1.0 ? 0.0 : dot(rows, splineWeights(fract(position.y)));
#endif
}
#endif

#ifdef FRAGMENT
// How much of the main light is kept from a point, from 0 to 1.
float shadowAt(vec3 world)
{
#ifdef SHADOWS
    float fade = saturate(5.0 - 5.0 * squaredDistance(world, _CameraPosition.xyz) / max(_ShadowDistanceSquared, 1e-3));
    return shadowCover(shadowPoint(world)) * _ShadowStrength * fade;
#else
    return 0.0;
#endif
}
#endif
