// Copies a depth texture into the colour and the depth of a freshly cleared target.
#pragma shader Hidden/Orvel/CopyDepth

#pragma pass CopyDepth
#include "Include/Fullscreen.glsl"

uniform sampler2D _MainTex;

#ifdef FRAGMENT
void main()
{
    outColor = vec4(read(_MainTex, uv).r);
    gl_FragDepth = outColor.r;
}
#endif
