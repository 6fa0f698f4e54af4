// Solid colour that takes no light.
#pragma shader Orvel/Unlit
#pragma pipeline OrvelPipeline
#pragma property texture _MainTex white

#pragma pass SRPDefaultUnlit
#include "Include/Flat.glsl"

#ifdef FRAGMENT
void main() { outColor = vec4(fogged(flatColor().rgb, worldPosition), 1.0); }
#endif

#pragma pass ShadowCaster highest
#include "Include/ShadowCaster.glsl"
