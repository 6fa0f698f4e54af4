// Shows the picture of a camera with no post effects: edges smoothed, and from linear light to sRGB.
#pragma shader Hidden/Orvel/Blit

#pragma pass Blit fullscreen
#include "Include/SmoothEdges.glsl"

uniform sampler2D _BlitTex;

#ifdef FRAGMENT
void main() { outColor = vec4(toSrgb(saturate(readSmoothed(_BlitTex, uv))), 1.0); }
#endif
