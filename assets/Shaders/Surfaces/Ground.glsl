// Land: vertex colour times a painting, with fine grain that tiles across the world. It is drawn after the things that
// stand on it, so that no time goes into the pixels they hide.
#pragma shader Orvel/Ground
#pragma pipeline OrvelPipeline
#pragma queue 2100
#pragma property color _Color 1 1 1 1
#pragma property texture _MainTex white
// Its red darkens below one half and lightens above, wherever the painting's alpha lets it.
#pragma property texture _DetailTex noise
// The side of one tile of grain in the world.
#pragma property float _DetailSize 48
#pragma property float _DetailStrength 0.24

#pragma pass Forward
#include "Include/Lighting.glsl"

VARYING vec3 tint;
VARYING vec4 uv;

#ifdef VERTEX
void main()
{
    vec3 world = placePosition();
    prepareSurface(world, placeNormal());
    tint = toLinear(vertexColor.rgb) * _Color.rgb;
    uv = vec4(vertexUv, world.xz / _DetailSize);
}
#else
void main()
{
    vec4 paint = texture(_MainTex, uv.xy);
    float grain = 1.0 + (texture(_DetailTex, uv.zw).r - 0.5) * 2.0 * _DetailStrength * paint.a;
    vec3 albedo = toLinear(paint.rgb) * tint * grain;
    outColor = vec4(fogged(lit(albedo, shadowAt(worldPosition)), worldPosition), 1.0);
}
#endif

#pragma pass ShadowCaster highest
#include "Include/ShadowCaster.glsl"

#pragma pass ShadowReceiver
#include "Include/ShadowReceiver.glsl"
