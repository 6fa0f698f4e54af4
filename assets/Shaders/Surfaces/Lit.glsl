// Models: vertex colour times _Color, lit. A vertex's emission is how much it glows with _EmissionColor.
#pragma shader Orvel/Lit
#pragma pipeline OrvelPipeline
#pragma property color _Color 1 1 1 1
#pragma property color _EmissionColor 0 0 0 1
// Above 1, glowing parts are brighter than white, which is what blooms.
#pragma property float _EmissionStrength 2.5
// 0 is grey, 1 is full colour.
#pragma property float _Saturation 1
#pragma property texture _MainTex white

#pragma pass Forward
#pragma keywords _TEXTURED
#include "Include/Lighting.glsl"

VARYING vec3 albedo;
VARYING vec3 glow;
#ifdef _TEXTURED
VARYING vec2 uv;
#endif

vec3 faded(vec3 color) { return mix(vec3(luminance(color)), color, _Saturation); }

#ifdef VERTEX
void main()
{
    vec3 world = placePosition();
    vec3 normal = placeNormal();
    prepareSurface(world, normal);
    albedo = faded(toLinear(vertexColor.rgb) * _Color.rgb);
    // A greyed building has its lamps out.
    glow = _EmissionColor.rgb * (vertexEmission * _EmissionStrength * _Saturation * _CameraExposure)
        + rimLight(world, normal, albedo);
#ifdef _TEXTURED
    uv = vertexUv;
#endif
}
#else
void main()
{
    vec3 color = albedo;
#ifdef _TEXTURED
    color *= faded(toLinear(texture(_MainTex, uv).rgb));
#endif
    outColor = vec4(fogged(lit(color, shadowAt(worldPosition)) + glow, worldPosition), 1.0);
}
#endif

#pragma pass ShadowCaster highest
#include "Include/ShadowCaster.glsl"

#pragma pass ShadowReceiver
#include "Include/ShadowReceiver.glsl"
