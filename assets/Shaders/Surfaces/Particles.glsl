// Smoke, dust and sparks. Blended ones take the tint of the time of day; additive ones give their own light.
#pragma shader Orvel/Particles
#pragma pipeline OrvelPipeline
#pragma queue 3100
#pragma property texture _MainTex dot
#pragma property float _Additive 0
#pragma global color _ParticlesTintColorGlobal 1 1 1 1

#pragma pass Forward blend
#define _TEXTURED
#include "Include/Flat.glsl"

#ifdef FRAGMENT
void main()
{
    vec4 color = flatColor();
    vec3 blended = fogged(color.rgb * _ParticlesTintColorGlobal.rgb, worldPosition);
    outColor = mix(vec4(blended, 1.0), vec4(color.rgb, 0.0), _Additive) * saturate(color.a);
}
#endif
