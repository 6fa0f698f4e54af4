// Solid water, tinted by depth, with foam that laps at the shore and glints that drift. Depth runs from 0 at the shore
// to 1, and is the red of the vertex colour times, with _TEXTURED, the red of _MainTex.
#pragma shader Orvel/Water
#pragma pipeline OrvelPipeline
#pragma queue 2050
#pragma property color _ShallowColor 0.36 0.78 0.78 1
#pragma property color _DeepColor 0.12 0.47 0.68 1
#pragma property color _FoamColor 0.95 0.98 0.97 1
#pragma property texture _MainTex white
#pragma property texture _RippleTex noise
// The depth up to which there is foam.
#pragma property float _FoamDepth 0.12
// The side of one tile of ripples in the world.
#pragma property float _RippleSize 44
// The drift along x and z, in world units a second.
#pragma property vector _Flow 0.9 0.5
#pragma moves _Flow
#pragma property float _GlintStrength 0.5

#pragma pass Forward
#pragma keywords _TEXTURED
#include "Include/Lighting.glsl"

VARYING vec3 uvAndDepth;
VARYING vec4 rippleUv;

#ifdef VERTEX
void main()
{
    vec3 world = placePosition();
    prepareSurface(world, vec3(0.0, 1.0, 0.0));
    uvAndDepth = vec3(vertexUv, vertexColor.r);
    vec2 drift = _Flow.xy * _Seconds / _RippleSize;
    // Two layers, drawn out sideways, that slide across each other.
    rippleUv = world.xzxz / _RippleSize * vec4(0.7, 1.5, 1.3, 3.4) - fract(vec4(drift, drift.yx * vec2(-0.8, 0.6)));
}
#else
void main()
{
    float depth = uvAndDepth.z;
#ifdef _TEXTURED
    depth *= texture(_MainTex, uvAndDepth.xy).r;
#endif
    float ripple = texture(_RippleTex, rippleUv.xy).g + texture(_RippleTex, rippleUv.zw).b - 1.0;
    float foam = saturate(5.0 - 5.0 * depth / max(_FoamDepth * (1.0 + ripple), 1e-4));
    float shadow = shadowAt(worldPosition);
    float glint = saturate((ripple - 0.42) * 6.0) * _GlintStrength * (1.0 - shadow);
    vec3 body = mix(_ShallowColor.rgb, _DeepColor.rgb, saturate(depth - ripple * 0.1)) * (1.0 + ripple * 0.14);
    vec3 albedo = mix(body, _FoamColor.rgb, max(foam * 0.85, glint));
    // Light scatters in water, so its shadows are paler than those on land.
    outColor = vec4(fogged(lit(albedo, shadow * 0.7), worldPosition), 1.0);
}
#endif

#pragma pass ShadowReceiver
#include "Include/ShadowReceiver.glsl"
